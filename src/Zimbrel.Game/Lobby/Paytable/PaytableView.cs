/*
 * Builds the pay table popup with its Paytable component, and the separate button that opens it.
 * Build lays out headings, list, busy sign and empty note, then hands them to Paytable, which
 * shows and hides them. Line draws one PaytableRow and is called back through rowTemplate whenever
 * a response has been read.
 */
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The pay table's popup and the button that opens it.</summary>
public static class PaytableView
{
    /// <summary>Sits beside a game's back button.</summary>
    public static SceneObject Button() =>
        Group(IconButton("Pay table", Art.IconInfo, out var button).At(Anchor.TopLeft, 81, -36))
            .With(new PaytableButton { _button = button });

    /// <param name="slots">The slot machine has texts of its own.</param>
    public static SceneObject Build(bool withMatch, bool slots)
    {
        // Rows are inset by 12, so the heading stands at 12 + 104 = 116, in line with a prize text
        // that has no icon. Without a match column the prize moves left to 22.
        var prizeColumn = withMatch ? 104 : 22;
        var heading = Typography.SoftInk(12);
        var popup = Layer(Layers.Popup,
            Scrim(),
            Slab(Palette.Paper, 28,
                Text("", Typography.Ink(24))
                    .Translated(slots ? SlotsRaffleKeys.SlotsPaytableTitleText : ScratchAnimationSpinnerKeys.ScratchPaytableTitleText).TopBand(18, 32, Margin),
                Text("MATCH", heading.Left).Frame(30, 58, 70, 18).As(out var matchHeader),
                Text("PRIZE", heading.Left).Frame(12 + prizeColumn, 58, 90, 18),
                Text("ODDS", heading.Right).Sized(70, 18).At(Anchor.TopRight, -61, -67),
                ScrollList(out var list, 6).Inset(top: 78, bottom: 88),
                Busy(Palette.SoftInk).As(out var busy),
                Text("This pay table is empty.", Typography.SoftInk(16)).Sized(280, 40).As(out var empty),
                PrimaryButton("", out var close)
                    .Translated(slots ? SlotsRaffleKeys.SlotsPaytableContinueText : ScratchAnimationSpinnerKeys.ScratchPaytableButtonText)
                    .At(Anchor.Bottom, 0, 44).OnBackKey())
                .Inset(Margin, 76, Margin, 32).With(new PointerTarget { IsOpaque = true }).PoppingIn()).Hidden();

        // The template captures prizeColumn, which keeps rows drawn later aligned with the
        // headings built once above.
        var table = new Paytable
        {
            paytable = popup,
            matchHeader = matchHeader,
            loadingSign = busy,
            emptyNote = empty,
            itemsArea = list,
            rowTemplate = row => Line(row, prizeColumn),
        };
        close.Clicked += table.OnContinueButtonClicked;
        // The component sits on the outer group rather than on the popup, so hiding the popup does
        // not deactivate the object that runs its routines.
        return Group(popup).With(table);
    }

    private static SceneObject Line(PaytableRow row, float prizeColumn)
    {
        var line = Fill(Palette.PaperWell.Faded(0.6f), 14).TopBand(0, 50, 12)
            .Add(Text(row.Odds, Typography.SoftInk(14).Right).Sized(78, 24).At(Anchor.Right, -53));
        // PaytableRow.From sets the match count and the match icon together or leaves both null,
        // which is what the null-forgiving operator below relies on.
        if (row.MatchIcon is not null)
        {
            line.Add(Text(row.MatchCount!, Typography.Ink(15).Left).Frame(14, 13, 32, 24), Icon(row.MatchIcon).Frame(46, 5, 40, 40));
        }

        // Makes room for the icon: with a column at 104 it spans 102 to 132, and the text starts
        // at 136.
        var indent = row.PrizeIcon is null ? 0 : 32;
        line.Add(Text(row.Prize ?? "NO WIN", Typography.Ink(16).Left).Inset(left: prizeColumn + indent, right: 88));
        // A null icon name means no picture, as in the no-win and jackpot rows.
        return row.PrizeIcon is null ? line : line.Add(Icon(row.PrizeIcon).Frame(prizeColumn - 2, 10, 30, 30));
    }

    /// <summary>
    /// A name for which no picture is found still gives a visible one, the fallback squares.
    /// </summary>
    private static SceneObject Icon(string name) => Picture(PaytableIcons.GetTextureByServerName(name));
}
