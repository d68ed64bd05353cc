using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Saves;

public sealed class DamagedFilesTests : IDisposable
{
    readonly CampaignFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_kind_of_damage_to_a_slot_or_the_settings_still_starts_the_game_into_town_and_keeps_the_damaged_file()
    {
        var cases = Enum.GetValues<Harm>().SelectMany(harm => new[] { (harm, false), (harm, true) }).ToArray();
        var results = new FuzzCase[cases.Length];
        Parallel.For(0, cases.Length, i => results[i] = SaveFuzz.Run(seed: 40 + i, cases[i].harm, onSettings: cases[i].Item2));

        Assert.All(results, r => Assert.True(r.Passed, r.ToString()));
        // A damaged file is no reason for the menu to refuse a campaign: what could be read is played.
        Assert.All(results, r => Assert.True(r.ReachedTown, r.ToString()));
    }

    [Fact]
    public void Hundreds_of_damaged_slots_and_settings_load_and_save_and_no_unreadable_file_is_overwritten_unkept()
    {
        var info = fixture.NewInfo(seed: 3);
        info.StartNewCampaign("2;0;Edda");
        TownStock.Fill(info);
        Assert.True(info.Slots.SaveCurrentGameState());
        var slot = File.ReadAllBytes(fixture.SlotPath);
        var settingsFile = SettingsFile.Open(new KeyValueStorage(fixture.Folder, NullLog.Instance));
        new SettingsOptions().Load(settingsFile, SettingsKeys.GameOptions);
        var settings = File.ReadAllBytes(settingsFile.File.FilePath);

        for (var seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            var harm = (Harm)(seed % Enum.GetValues<Harm>().Length);
            var onSettings = seed % 2 == 1;
            var path = onSettings ? settingsFile.File.FilePath : fixture.SlotPath;
            foreach (var stale in Directory.GetFiles(fixture.Folder, "*.*-*").Concat(Directory.GetFiles(fixture.Folder, "*.bak"))) File.Delete(stale);
            var damaged = SaveDamage.Apply(onSettings ? settings : slot, harm, random);
            File.WriteAllBytes(path, damaged);

            var storage = new KeyValueStorage(fixture.Folder, NullLog.Instance);
            var file = storage.Open(Path.GetFileName(path));
            var wasSound = file.Health == FileHealth.Sound;
            if (onSettings)
            {
                var options = new SettingsOptions();
                options.Load(SettingsFile.Open(storage), SettingsKeys.GameOptions);
                Assert.InRange(options.uiScale, 0.1f, 10f);
            }
            else
            {
                var loaded = new GameInfo(new SystemRandom(seed), file, 1, NullLog.Instance);
                loaded.Slots.LoadCampaign();
                Assert.True(loaded.Slots.SaveCurrentGameState(), $"case {seed}: {harm}");
                Assert.InRange(loaded.playerCharacters.Count, 0, 16);
            }

            var kept = File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged)
                || Directory.GetFiles(fixture.Folder, Path.GetFileName(path) + ".*").Any(p => File.ReadAllBytes(p).AsSpan().SequenceEqual(damaged));
            Assert.True(wasSound || kept, $"case {seed}: {harm} to {Path.GetFileName(path)} was overwritten and kept nowhere");
            File.WriteAllBytes(path, onSettings ? settings : slot);
        }
    }
}

public sealed class DamagedSlotNoticeTests
{
    [Theory]
    [InlineData("sound", null, 12)]
    [InlineData("damaged, with a sound copy", "saveDamagedReadFromCopy", 11)]
    [InlineData("damaged, without a copy", "saveDamagedKept", 12)]
    public void A_campaign_loaded_from_a_damaged_slot_says_so_in_the_town_log(string slot, string? notice, int day)
    {
        using var game = new Adventure.SceneFixture();
        // An earlier launch saved the campaign twice, and the slot came to harm after it closed.
        var file = new KeyValueStorage(game.Folder, NullLog.Instance).Open("saveslot1.txt");
        var first = new GameInfo(new SystemRandom(1), file, 1, NullLog.Instance);
        first.StartNewCampaign("0;0;Wren");
        first.currentDay = 11;
        Assert.True(first.Slots.SaveCurrentGameState());
        first.currentDay = 12;
        Assert.True(first.Slots.SaveCurrentGameState());
        if (slot != "sound") File.AppendAllText(file.FilePath, "int\tcurrentDay\tthirteen\n");
        if (slot == "damaged, without a copy") File.Delete(file.BackupPath);

        game.HandOverLoadCampaign();
        var loaded = game.StartGameScene().Manager!;
        game.Frames((int)((GameStartup.IntroToTownSeconds + 0.5f) / Adventure.SceneFixture.Tick));

        Assert.Equal(day, loaded.gameInfo.currentDay);
        Assert.Equal("Wren", Assert.Single(loaded.gameInfo.playerCharacters).characterName);
        var log = loaded.Console.Town.Text;
        if (notice is null) Assert.DoesNotContain("damaged", log);
        else Assert.Contains(loaded.Texts.GetLocalizedValue(notice), log);
    }
}
