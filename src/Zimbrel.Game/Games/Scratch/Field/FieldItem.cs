/*
 * Shows one cell of a scratch field, either as a symbol or as an amount of money. Show and
 * WonAmount both go through Reset first, so a reused cell keeps nothing of its former look or
 * scale.
 */
namespace Zimbrel.Scratch;

/// <summary>One cell of the field.</summary>
public sealed class FieldItem : Component
{
    private const float LosingScale = 0.85f;

    public required Image _icon;
    public required Label wonLabel;
    public required ParticleEmitter particleSystem;
    public required SKColor loseTint, winTint;
    public float sizeIn = 0.8f, sizeOut = 0.8f;

    public void Show(Sprite picture, bool isPrize)
    {
        Reset(showsAmount: false, isPrize ? 1 : LosingScale);
        (_icon.Sprite, _icon.Tint) = (picture, isPrize ? winTint : loseTint);
    }

    /// <summary>Turns the cell into a money cell.</summary>
    public void WonAmount(double wonAmount, bool tokens)
    {
        Reset(showsAmount: true, 1);
        // The cast cuts a token amount down to a whole number: 12.9 is passed on as 12.
        wonLabel.Text = tokens
            ? UserData.ChangeTokensTextField((int)wonAmount) + "\ntokens"
            : "$ " + UserData.ChangeTokensTextField(wonAmount, useDots: false);
    }

    public Routine ItemAnimation(float animSpeed)
    {
        particleSystem.Play();
        yield return Wait.For(SizeInOut(sizeIn, animSpeed));
        yield return Wait.For(SizeInOut(sizeOut, animSpeed));
    }

    /// <summary>Advances by the physics step on each frame.</summary>
    private Routine SizeInOut(float resSize, float animSpeed)
    {
        // Read as each leg begins, so the second starts from the scale that the first has reached.
        var start = Object.Scale.X;
        // At a steady frame rate, a speed of 5 and a physics step of 0.02 give 0.1 a frame, or ten
        // frames a leg.
        return Tween.Over(Time.DeltaTime / (animSpeed * Time.PhysicsDeltaTime), t => Object.SetScale(float.Lerp(start, resSize, t)));
    }

    private void Reset(bool showsAmount, float scale)
    {
        // Comes before the scale is set, so that no routine of this component goes on to overwrite
        // it.
        StopAllRoutines();
        (wonLabel.Enabled, _icon.Enabled) = (showsAmount, !showsAmount);
        Object.SetScale(scale);
    }
}
