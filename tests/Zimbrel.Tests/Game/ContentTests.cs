/*
 * Checks the game's content against the code and tables that use it: translations, pictures, card
 * themes, prizes, sounds and odds. The tests walk whole enums, lists and tables, so an entry added
 * there is checked without a new test. One test reads the source files themselves, and the odds
 * are checked by drawing many prizes and counting them.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Zimbrel.Backend;
using Zimbrel.Scratch;
using Zimbrel.SpinGame;
using Zimbrel.Translation;

namespace Zimbrel.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_key_has_a_text_in_every_language()
    {
        foreach (var dictionary in Enum.GetValues<Language>().Select(TranslationDictionary.Load))
        {
            // A text is looked up by the place of its key in the list, so the order of the keys
            // matters as well as their number.
            Assert.Empty(TranslationKeys.Lists.SelectMany(list => Enum.GetNames(list.Value)
                .Where((_, index) => string.IsNullOrWhiteSpace(dictionary.GetTranslate(list.Key, index)))));
        }
    }

    /// <summary>A key that no code names is a text that the player never sees in any language.</summary>
    [Fact]
    public void Every_key_is_read_by_some_label()
    {
        // The test runs from its build output, so it climbs until it meets the solution file and
        // needs to run inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zimbrel.slnx")))
        {
            root = root.Parent!;
        }

        // The file that declares the keys would name them all and hide the unread ones. Generated
        // sources under obj are left out too.
        var sources = Directory.GetFiles(Path.Combine(root.FullName, "src", "Zimbrel.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(static file => Path.GetFileName(file) != "TranslationKeys.cs" && !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText)
            .ToList();
        // For a short name, the pattern passes over matches that follow a dot or a quote or stand
        // before a bracket, so a member, the start of a string or a method of the same name does
        // not count as a reading.
        var unread = TranslationKeys.Lists.Values.SelectMany(static list => Enum.GetNames(list).Select(key => (list, key)))
            .Where(name => !sources.Exists(source => Reads(source, name.list, name.key)))
            .Select(static name => $"{name.list.Name}.{name.key}");
        Assert.Empty(unread);

        // Either by its full name, or by its own name in a file that imports its list.
        static bool Reads(string source, Type list, string key) =>
            Regex.IsMatch(source, $@"\b{list.Name}\.{key}\b")
            || (source.Contains($"using static {list.FullName};", StringComparison.Ordinal) && Regex.IsMatch(source, $@"(?<![\w.""]){key}\b(?!\s*\()"));
    }

    [Fact]
    public void Every_picture_draws_something() => Bare(static _ => Assert.All(Art.All, static picture =>
    {
        using var image = picture.Rasterise(new SKSize(40, 40), new SKSizeI(40, 40));
        using var bitmap = SKBitmap.FromImage(image);
        // The picture has 1600 pixels, so more than a twentieth of them must be over half opaque.
        Assert.True(bitmap.Pixels.Count(static pixel => pixel.Alpha > 128) > 80, picture.Name);
    }));

    [Fact]
    public void The_client_knows_every_card_symbol_and_prize_of_the_backend() => Bare(static _ =>
    {
        // The sequences are compared in order, so the themes must be listed as the enum orders
        // them.
        Assert.Equal(Enum.GetValues<ThemeType>(), CardThemes.All.Select(static theme => theme.themeType));
        Assert.Equal((52, 70), (CardCatalogue.Cards.Length, LobbyScratchButtonCreator._themeTypesDictionary.Count));
        Assert.All(CardCatalogue.Cards, static card => Assert.Equal(card.Theme, LobbyScratchButtonCreator._themeTypesDictionary[card.Name].themeType.ToString()));
        // Neighbours in the list must differ in both hue and hero; themes further apart may share
        // them.
        Assert.All(CardThemes.All.Zip(CardThemes.All.Skip(1)), static pair => Assert.True(pair.First.Hue != pair.Second.Hue && pair.First.Hero != pair.Second.Hero));

        // A hero that was also another symbol could make a losing field look won.
        Assert.All(CardThemes.All, static theme => Assert.Single(Enum.GetValues<Item.Type>(), type => theme.GetItemByType(type) == theme.Hero));

        var prizes = new[] { PayTables.Scratch, PayTables.Slots, PayTables.Spinner, PayTables.RealDeal }.SelectMany(static table => table.Rows);
        // Except also removes repeats, so each name is looked up once. The two names left out need
        // no picture here.
        Assert.All(
            prizes.SelectMany(static row => new[] { row.Prize.Symbol, row.Prize.Kind }).Except(["NONE", "LEVEL_1"]),
            static name => Assert.NotNull(PrizeArt.Find(name)));
        Assert.All(Enum.GetValues<SpinType>().Except([SpinType.NoWin]), static kind => Assert.NotNull(PrizeArt.Of(kind)));
    });

    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends() => Bare(static _ =>
    {
        var bank = SoundBank.Build().Get<SoundBase>()!;
        // Reflection picks up a new clip field by itself. The stop sounds are a collection in one
        // field, which OfType would drop, so they are added by hand.
        Assert.All(typeof(SoundBase).GetFields().Select(field => field.GetValue(bank)).OfType<SoundClip>().Concat(bank.Slot_stop), static clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.81);
            // A clip that starts or ends away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
        });
    });

    [Fact]
    public void Each_game_draws_by_the_odds_that_it_publishes()
    {
        const int Draws = 200_000;
        // The fixed seed makes the counts the same on each run with the same tables, so the test
        // does not fail by chance.
        var random = new Random(1);
        foreach (var table in new[] { PayTables.Scratch, PayTables.Slots, PayTables.Spinner, PayTables.RealDeal })
        {
            var counts = Enumerable.Range(0, Draws).CountBy(_ => table.Draw(random)).ToDictionary();
            // Odds mean one in so many. At 100, 2000 draws are expected and about 180 either way
            // allowed, roughly four standard deviations. The extra 1 gives room to very rare
            // prizes, and a prize never drawn counts as 0.
            Assert.All(table.Rows, row => Assert.Equal(Draws / row.Odds, counts.GetValueOrDefault(row.Prize), 4 * Math.Sqrt(Draws / row.Odds) + 1));
        }
    }
}
