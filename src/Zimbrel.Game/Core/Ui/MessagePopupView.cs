/*
 * Builds the popup's objects and hands them to the ExceptionsSystem that drives them. The outer
 * group carries the canvas and the component, while the popup inside it starts hidden, so showing
 * and hiding messages leaves the component's own object alone. The developer group sits beside the
 * card but within the popup, and so disappears with it. The button row starts empty;
 * ExceptionsSystem fills it through the two templates for each message.
 */
namespace Zimbrel;

/// <summary>The message popup, with its developer panel. It answers even while a presentation has turned input off.</summary>
public static class MessagePopupView
{
    /// <summary>
    /// The card's picture doubles as the hidden button whose presses reveal the developer group.
    /// The details panel has its own hidden state, toggled by the Details button.
    /// </summary>
    public static SceneObject Build() => Group(
        Group(
            Scrim(),
            PopupCard(
                Picture(out var icon).With(new Button(), out var hidden),
                Title(out var title),
                Body(out var message),
                Group().PopupRow(0)
                    .With(new StackLayout(Axis.Vertical) { Spacing = 6, Padding = new Insets(Top: 6), Fit = true }).As(out var buttons)),
            Group(
                Row(10, SecondaryButton("Details", out var view).Sized(130, 44), SecondaryButton("Copy", out var copy).Sized(130, 44))
                    .BottomBand(20, 44),
                Fill(Palette.Night.Lip, 14).TopBand(16, 210, Margin).Hidden().As(out var detailsPanel)
                    .Add(Text(out var details, Typography.Soft(11).Wrapped.Shortened with { Align = Anchor.TopLeft }).Inset(12)))
                .As(out var developer))
            .Hidden().As(out var popup))
        .With(new Canvas { SortingOrder = Layers.Message, IgnoresInputSwitch = true }, new ExceptionsSystem
        {
            messageObj = popup,
            titleLabel = title,
            messageLabel = message,
            messageIcon = icon,
            defaultIcon = Art.Warning,
            PromotIcon = Art.Gift,
            buttonsHolder = buttons,
            buttonTemplate = static text => PrimaryButton(text, out _).Get<Button>()!,
            buttonTemplateOnlyText = static text => LinkButton(text, Typography.SoftInk(16), out _).Get<Button>()!,
            _devModePanel = developer,
            _viewErrorDetails = view,
            _copyToClipboard = copy,
            _hiddenButton = hidden,
            _errorDetailsPanel = detailsPanel,
            _errorDetails = details,
        });
}
