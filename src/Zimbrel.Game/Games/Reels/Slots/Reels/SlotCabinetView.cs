/*
 * Builds the scene objects of the slot machine and returns the handles its owner works with. Build
 * makes one reel per index and wraps them in the cabinet with its bulbs and win signs, which start
 * out hidden. Each reel pairs a SlotController, which holds the symbols, with a SlotRolling, which
 * moves them by growing a spacer. Both rely on the same cell height, so the layout here and the
 * motion there have to change together.
 */
using SkiaSharp;

namespace Zimbrel.Slots;

/// <summary>The machine itself: three reels in a lit cabinet, with the win line across their middle.</summary>
public sealed record SlotCabinetView(SceneObject Object, IReadOnlyList<SlotController> Reels, SceneObject WinLine, SceneObject WinText)
{
    private const float ReelWidth = 105;
    private const float CellHeight = 96;
    private const float WindowHeight = GameFieldCreator.Size * CellHeight;
    private const int BulbsInARow = 11;

    public static SlotCabinetView Build(SlotsCustomizer theme)
    {
        var reels = Enumerable.Range(0, GameFieldCreator.Size).Select(index => Reel(index, theme)).ToArray();
        // The plain outline stays visible around the middle row, the one that decides a win; the
        // pulsing one over it is the win line.
        var cabinet = Slab(Palette.Rose, 26,
            Bulbs().TopBand(8, 10),
            Bulbs().BottomBand(8, 10),
            Row(5, reels),
            Outline(Palette.Gold.Top, 16, 4).Sized(343, CellHeight + 4),
            Group(Fill(Palette.Gold.Top.Faded(0.14f), 16), Outline(Palette.Gold.Bottom, 16, 6))
                .Sized(345, CellHeight + 6).Pulsing(1.025f, 0.7f).Hidden().As(out var winLine),
            Slab(Palette.Gold, Surfaces.Pill, Text("WINNER!", Typography.Headline(20, Palette.Gold)))
                .Sized(150, 42).At(Anchor.Top, 0, -6).PoppingIn().Hidden().As(out var winText));
        // SetGameField deals column n of the field to the nth controller, so this list has to run
        // from left to right.
        return new SlotCabinetView(cabinet.Sized(351, WindowHeight + 56), [.. cabinet.GetAll<SlotController>()], winLine, winText);
    }

    private static SceneObject Reel(int index, SlotsCustomizer theme)
    {
        // The cells hang from the spacer's lower edge, and the first of them starts out above the window.
        var spacer = Group().TopBand(-CellHeight, 0).Pivoted(Anchor.Top);
        // One cell more than the window shows, so that a symbol can slide in at the top while
        // another leaves at the bottom.
        var cells = new ItemController[GameFieldCreator.Size + 1];
        for (var cell = 0; cell < cells.Length; cell++)
        {
            // Centres lie half a cell off the spacer's lower edge: cell 0 is 48 below it, cell 1
            // is 144. The spacer is pivoted at its top, so growing it pushes all cells down
            // together.
            spacer.Add(Picture(out var symbol).Sized(74).At(Anchor.Bottom, 0, -(cell + 0.5f) * CellHeight));
            cells[cell] = new ItemController(symbol);
        }

        var controller = new SlotController { items = cells, randomItem = theme.RandomItem };
        // The clipper wraps only the spacer's group and cuts off the cell waiting above. The index
        // passed as count sets both the reel's start delay and its turn to stop.
        return Group(Picture(Surfaces.Plate(Palette.Paper, 14)), Group(spacer).With(new Clipper()), Picture(Drum), Trail(out var trail))
            .Sized(ReelWidth, WindowHeight)
            .With(controller, new SlotRolling
            {
                cells = controller,
                firstLayoutElement = spacer,
                slotsSpecialRollEffects = [trail],
                maxSpeed = 1150,
                itemHeight = CellHeight,
                count = index,
            });
    }

    /// <summary>The shade in which a reel curves away at both ends.</summary>
    private static Sprite Drum { get; } = new(static (canvas, rect) =>
    {
        var (dark, clear) = (Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0));
        // On a reel 288 high the shade fades out over the top 69 and returns from about 219 down,
        // which leaves the middle row clear.
        using var shade = SKShader.CreateLinearGradient(
            new(0, rect.Top), new(0, rect.Bottom), [dark, clear, clear, dark], [0, 0.24f, 0.76f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawRoundRect(rect, 14, 14, paint);
    });

    private static SceneObject Trail(out SlotsSpecialRollEffect trail)
    {
        // The run is short because OnSlotMovement calls Play again with each step of the reel.
        var sparks = new ParticleEmitter(new ParticleStyle(Art.Spark)
        {
            Colours = [Palette.Gold.Top, Palette.Gold.Bottom, Palette.Flame.Top],
            Rate = 110,
            Duration = 0.15f,
            Life = (0.35f, 0.6f),
            Size = (14, 32),
            Speed = (160, 340),
            Direction = (265, 275),
        });
        trail = new SlotsSpecialRollEffect { particle = sparks };
        return Group(Holder(sparks).Sized(ReelWidth - 8, 110)).TopBand(-20, 110).With(trail);
    }

    private static SceneObject Bulbs()
    {
        var (row, chase) = (Row(23.5f), new Clip("Chase", 1.2f) { Loop = true });
        for (var i = 0; i < BulbsInARow; i++)
        {
            // Neighbours run in opposite phase: at 0.6 seconds bulb 0 is down to 0.45 while bulb 1
            // is at 1. Each ends where it began, so the loop has no jump.
            var (from, to) = i % 2 == 0 ? (1, 0.45f) : (0.45f, 1f);
            row.Add(Fill(i % 2 == 0 ? Palette.White : Palette.Gold.Top, Surfaces.Pill).Sized(7).As(out var bulb));
            chase.Fade(bulb, (0, from), (0.6f, to), (1.2f, from));
        }

        return row.With(new ClipPlayer(chase) { PlayOnEnable = true });
    }
}
