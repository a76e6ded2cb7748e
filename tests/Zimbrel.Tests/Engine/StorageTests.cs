/*
 * Checks how the game treats data from outside itself: JSON answers, damaged files in its data
 * folder, a flood of log lines, a second claim on the folder and the address of the backend. The
 * parsing test needs no game, while the others use an installation of their own or a running
 * player. Probe is the record that the parsing test reads into.
 */
using Zimbrel.Local;

namespace Zimbrel.Tests;

public sealed class StorageTests
{
    [Theory]
    [InlineData("""{"name":null,"count":null,"inner":{"name":null}}""", "none 7 none")]
    [InlineData("""{"count":2,"count":3,"inner":null}""", "none 3 ")]
    [InlineData("""{"name":"a","list":[null,1]}""", "a 7 ", 2)]
    [InlineData("""[{"name":"a"}]""", null)]
    [InlineData("\"a\"", null)]
    [InlineData("<html>", null)]
    public void An_answer_reads_a_null_member_as_one_left_out_and_only_another_shape_as_none(string text, string? read, int listed = 0)
    {
        var probe = Json.TryParseAnswer<Probe>(text);
        // A missing inner prints as nothing, so the second case ends in a space, while an inner
        // whose name is null prints its default "none". The repeated count reads as 3, the later
        // value.
        Assert.Equal(read, probe is null ? null : $"{probe.name} {probe.count} {probe.inner?.name}");
        // A null inside a list is still an element: [null,1] counts 2.
        Assert.Equal(listed, probe?.list?.Count ?? 0);
    }

    [Fact]
    public void Damaged_files_are_set_aside_and_the_game_starts_on_defaults()
    {
        using var install = new Installation();
        Array.ForEach(Damaged, name => install.With(name, "{\"cut off\": [1, 2" + new string('x', 200)));
        install.Play(static player =>
        {
            player.EnterLobby();
            Assert.All(Damaged, name => Assert.True(File.Exists(Path.Combine(player.DataFolder, name + ".damaged")), name));
            // One line for each file, so none is set aside twice.
            Assert.Equal(Damaged.Length, player.LogLines.Count(static line => line.Contains("set aside")));
        });
    }

    [Fact]
    public void The_log_stays_bounded_and_the_folder_takes_one_game() => Bare(static player =>
    {
        for (var line = 0; line < 3000; line++)
        {
            Log.Info(new string('x', 1000));
        }

        Assert.InRange(new DirectoryInfo(player.DataFolder).GetFiles(Log.FileName + "*").Sum(static file => file.Length), 1, 2.1 * Log.MaxFileBytes);
        // The running game holds the folder, so a second taker gets null.
        Assert.Null(DataFolderLock.TryTake(player.DataFolder));
    });

    [Theory]
    [InlineData("http://example.com")]
    [InlineData("https://example.com/api-version-1")]
    [InlineData("file:///etc")]
    public void A_backend_must_be_a_secure_host(string backend)
    {
        using var install = new Installation();
        Assert.Throws<LaunchException>(() => Launcher.Prepare(new GameOptions { DataFolder = install.Folder, Backend = backend }, TimeProvider.System));
    }

    private static string[] Damaged => [Preferences.FileName, SettingsFile.FileName, Recorder.FileName, "device.json", "remote-config.cache.json", "backend.db"];
}

/// <summary>A record of the wire, read member by member.</summary>
public sealed class Probe
{
    /// <summary>
    /// The defaults differ from null and 0, so a null that overwrote a member would show.
    /// </summary>
    public string name = "none";
    public int count = 7;
    public Probe? inner;
    public List<int?>? list;
}
