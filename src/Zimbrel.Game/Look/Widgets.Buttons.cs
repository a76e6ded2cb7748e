namespace Zimbrel.Look;

// Buttons. Each has a form that makes a plain Button and, through SlabButton or Pressable, one that dresses any control.
public static partial class Widgets
{
    public const float ButtonWidth = 232;
    public const float ButtonHeight = 58;

    /// <summary>Dresses a control as a slab with the given content on its face.</summary>
    public static SceneObject SlabButton(Control control, Hue hue, float radius, params ReadOnlySpan<SceneObject> content)
    {
        var root = Picture(out var lip, Surfaces.Base(hue, radius));
        var face = Group(Picture(out var top, Surfaces.Face(hue, radius)).Inset(bottom: Surfaces.Lip).Add(content));
        return Dress(root, control, face, other =>
        {
            (lip.Sprite, top.Sprite) = (Surfaces.Base(other, radius), Surfaces.Face(other, radius));
            foreach (var label in face.GetAll<Label>().Where(label => label.Style.Edge == hue.Lip))
            {
                label.Style = label.Style with { Edge = other.Lip };
            }

            hue = other;
        });
    }

    /// <summary>Dresses a control whose content is its own picture, with no slab.</summary>
    public static SceneObject Pressable(Control control, params ReadOnlySpan<SceneObject> content) =>
        Dress(Group(), control, Group(content), recolour: null);

    public static SceneObject PillButton(Control control, Hue hue, string text, out Label label, float textSize = 20) =>
        SlabButton(control, hue, Surfaces.Pill, Text(out label, Typography.Headline(textSize, hue), text).Inset(left: 16, right: 16))
            .Sized(ButtonWidth, ButtonHeight);

    public static SceneObject PillButton(Hue hue, string text, out Button button, float textSize = 20) =>
        PillButton(button = new Button(), hue, text, out _, textSize);

    /// <summary>A screen's one main action.</summary>
    public static SceneObject PrimaryButton(string text, out Button button) => PillButton(Palette.Mint, text, out button);

    public static SceneObject SecondaryButton(string text, out Button button) =>
        PillButton(Palette.Panel, text, out button, 16).Sized(ButtonWidth, 48);

    /// <summary>Plain text that can be pressed.</summary>
    public static SceneObject LinkButton(string text, TextStyle style, out Button button) =>
        Pressable(button = new Button(), Text(text, style)).Sized(ButtonWidth, 44);

    /// <summary>A round button with a white glyph; <paramref name="name"/> is how the driver finds it.</summary>
    public static SceneObject IconButton(string name, Sprite glyph, out Button button, Hue? hue = null) =>
        SlabButton(button = new Button { Reach = 3 }, hue ?? Palette.Panel, Surfaces.Pill, Picture(glyph).Sized(24))
            .Sized(38, 42).Named(name);

    /// <summary>The way back, in the screen's top-left corner. The back key presses it.</summary>
    public static SceneObject BackButton(out Button button) =>
        IconButton("Back", Art.IconBack, out button).At(Anchor.TopLeft, 33, -36).OnBackKey();

    /// <summary>A cross for a popup's top-right corner. The back key presses it.</summary>
    public static SceneObject CloseButton(out Button button) =>
        IconButton("Close", Art.IconClose, out button, Palette.Rose).At(Anchor.TopRight, -10, -10).With(new IgnoreLayout()).OnBackKey();

    /// <summary>Lets the back key press this button whenever it is uncovered.</summary>
    public static SceneObject OnBackKey(this SceneObject button)
    {
        button.Get<Button>()!.Shortcut = Key.Back;
        return button;
    }

    /// <summary>Changes the hue of a control that was dressed as a slab.</summary>
    public static void SetHue(this Control control, Hue hue) => control.Object.Get<ButtonLook>()?.Recolour?.Invoke(hue);

    private static SceneObject Dress(SceneObject root, Control control, SceneObject face, Action<Hue>? recolour) => root
        .Add(face)
        .With(new Greyed { Enabled = false }, out var grey)
        .With(control, new ButtonLook { Control = control, Face = face, Grey = grey, Recolour = recolour });
}
