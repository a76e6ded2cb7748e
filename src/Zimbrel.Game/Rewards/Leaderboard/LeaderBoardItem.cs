namespace Zimbrel;

/// <summary>One entry of the leaderboard: a place on the podium, or a row.</summary>
public sealed class LeaderBoardItem : Component
{
    private const int PodiumNameLength = 11;

    public required Label userName, userMoney;
    public required Image userImage;

    /// <summary>A row's rank, the red mark that replaces a rank off the board, and the frame of the own row. The podium has none.</summary>
    public Label? userPlaceText;
    public SceneObject? offBoardMark, boarder;

    private string? pictureUrl;
    private RoutineHandle? _download;

    public void InitItem(Leader leader, int place, bool isOwn)
    {
        var name = $"{leader.firstName} {leader.lastName}";
        userName.Text = userPlaceText is null ? string.Concat(name.EnumerateRunes().Take(PodiumNameLength))
            : isOwn ? " YOU"
            : name.ToUpperInvariant();
        userMoney.Text = UserData.ChangeTokensTextField(Math.Max(0, leader.wonCoins), useDots: false);
        userPlaceText?.Text = place > LeaderBoardController.Places ? "" : place.Text();
        offBoardMark?.SetActive(place > LeaderBoardController.Places);
        boarder?.SetActive(isOwn);

        if (pictureUrl != leader.picture)
        {
            (pictureUrl, userImage.Sprite) = (leader.picture, null);
            LoadImage();
        }

        SetActive(true);
    }

    protected override void OnEnable() => LoadImage();

    /// <summary>A picture is fetched only once its entry is looked at, and kept until another takes its place.</summary>
    private void LoadImage()
    {
        _download?.Stop();
        if (IsRunning && userImage.Sprite is null)
        {
            _download = StartRoutine(PictureDownload.IE_Sprite(pictureUrl, picture => userImage.Sprite = picture));
        }
    }
}
