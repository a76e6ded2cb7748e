/*
 * Runs the window from the chosen star to the stored outcome. A tap on a star only sets the
 * rating; the rate button then acts on it, and declining ends the same way as a rating below five.
 * Closing clears the rating, so the window opens empty the next time.
 */
namespace Zimbrel;

/// <summary>The rate-us window: five stars lead to the store listing, and fewer are only recorded.</summary>
public sealed class RateUsController : Component
{
    public const string ChoiceKey = "UserChoise", Rated = "rated";

    private const int GoodRating = 4, BestRating = 5;

    public required SceneObject _rateUsWindow;

    /// <summary>The lit stars, in order.</summary>
    public required IReadOnlyList<SceneObject> stars;

    public required Button yesRate, noThanks;

    /// <summary>
    /// From 0 to 5, where 0 means nothing chosen; set only through ShowRating, which keeps stars
    /// and button in step with it.
    /// </summary>
    private int countOfStars;

    /// <param name="star">The chosen star's index, from 0.</param>
    public void SetImageToStar(int star)
    {
        SoundBase.Instance.PlayClickSound();
        ShowRating(star + 1);
        // Five stars are tracked at the tap, so Confirm does not track them again.
        if (countOfStars == BestRating)
        {
            AdjustEventController.Instance.Track_Rate_Us_4();
        }
    }

    protected override void OnCreate()
    {
        ShowRating(0);
        yesRate.Clicked += Confirm;
        noThanks.Clicked += MaybeLater;
    }

    private void Confirm()
    {
        if (countOfStars == BestRating)
        {
            RedirectTopPlayMarket();
            return;
        }

        // One to three stars track one event and four the other; both then store the skip mark
        // through MaybeLater.
        if (countOfStars < GoodRating)
        {
            AdjustEventController.Instance.Track_Rate_Us_3();
        }
        else
        {
            AdjustEventController.Instance.Track_Rate_Us_4();
        }

        MaybeLater();
    }

    private void RedirectTopPlayMarket()
    {
        Close();
        // The choice counts as rated only if the call to open the listing reports success.
        if (WebPages.OpenStoreListing())
        {
            Preferences.Set(ChoiceKey, Rated);
        }
    }

    private void MaybeLater()
    {
        Preferences.Set(PlayerPrefsHolder.UserSkipRateUs, 1);
        Close();
    }

    private void Close()
    {
        ShowRating(0);
        _rateUsWindow.SetActive(false);
    }

    private void ShowRating(int rating)
    {
        countOfStars = rating;
        yesRate.Interactable = rating > 0;
        for (var i = 0; i < stars.Count; i++)
        {
            // A rating of 3 lights the indexes 0, 1 and 2.
            stars[i].SetActive(i < rating);
        }
    }
}
