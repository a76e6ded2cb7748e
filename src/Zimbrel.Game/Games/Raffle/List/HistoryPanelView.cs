/*
 * Builds the list screen as a tree of scene objects and hands the parts that change to a
 * HistoryPanel, which loads, switches and slides. Both tabs' pages lie on one holder, whose
 * position decides which is in view. The panel gets RaffleRowView.Build as a delegate and makes
 * the rows with it as answers arrive.
 */
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>The raffle list: a title, the tab switch, and two lists side by side on a container that slides.</summary>
public static class HistoryPanelView
{
    /// <summary>
    /// Positions of the holder, not of the pages: each page sits at the negated value, so the two
    /// cancel. With the holder at -865.4 the expired page, at 865.4, comes to 0 and the live one to
    /// -576.4.
    /// </summary>
    private const float LiveX = -289;
    private const float ExpiredX = -865.4f;
    private const float TabWidth = 168;

    public static SceneObject Build(RaffleController controller, RaffleApi api)
    {
        var live = Tab(
            -TabWidth / 2, SlotsRaffleKeys.RaffleSectionLiveTitleText, LiveX, "No raffles are running right now.", out var livePage);
        var expired = Tab(
            TabWidth / 2, SlotsRaffleKeys.RaffleSectionExpiredTitleText, ExpiredX, "No draws have been made yet.", out var expiredPage);
        var holder = Group(livePage, expiredPage);
        // Starts where the live tab wants it, so the slide on the first opening has no distance to
        // cover.
        holder.X = LiveX;

        var tabs = new Button();
        return Group(
                Backdrop(),
                Group(holder).Inset(top: 188).With(new Clipper()),
                Text("RAFFLES", Typography.Prize(34)).TopBand(66, 42, Margin).Translated(SlotsRaffleKeys.RaffleTitleText),
                Text("", Typography.Soft(13)).TopBand(107, 20, Margin).Translated(SlotsRaffleKeys.RaffleLiveSectionDescriptionText),
                Fill(Palette.Well, Surfaces.Pill).TopBand(136, 46, Margin).With(tabs).Add(
                    Picture(Surfaces.Face(Palette.Flame, Surfaces.Pill)).Sized(TabWidth, 38).At(-TabWidth / 2, 0).As(out var highlight),
                    live.Name.Object,
                    expired.Name.Object),
                BackButton(out var back))
            .With(new HistoryPanel
            {
                controller = controller,
                api = api,
                live = live,
                expired = expired,
                raffleHistoryPrefab = RaffleRowView.Build,
                listButton = tabs,
                backButton = back,
                button = highlight,
                rafflesHolder = holder,
                activeColor = Palette.White,
                expiredColor = Palette.Lavender,
            });
    }

    /// <summary>
    /// The page is handed out separately because RaffleTab keeps only its parts; the caller has to
    /// put it on the holder.
    /// </summary>
    private static RaffleTab Tab(float x, SlotsRaffleKeys title, float holderX, string whyEmpty, out SceneObject page)
    {
        Text(out var name, Typography.Headline(17)).Sized(TabWidth - 16, 38).At(x, 0).Translated(title);
        page = Group(
            ScrollList(out var list),
            Busy().At(0, 100).Hidden().As(out var busy),
            EmptyNote(Art.Ticket, out _, whyEmpty).At(0, 90).Hidden().As(out var notice));
        page.X = -holderX;
        return new RaffleTab(name, list, busy, notice, holderX);
    }
}
