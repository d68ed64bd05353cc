/*
 * Tests that damaged saves and arbitrary text can be read without throwing, and that whatever is
 * read settles into a stable state. The main test fills a campaign, saves it once and keeps the
 * bytes. It then harms a copy at random, loads it, saves the result and loads that again. The two
 * loaded campaigns are compared through Snapshot, which turns them into lines of text. The second
 * test feeds random strings straight to the item, quest and first-hero readers.
 */
using CsCheck;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public sealed class DamagedSlotTests : IDisposable
{
    readonly CampaignFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>One kind of harm a slot file can come to: cut short, a line lost, or bytes overwritten.</summary>
    enum Harm { Truncate, DropLine, Garble }

    /// <summary>
    /// The position is a fraction, not an index, because earlier harms in the same array may
    /// already have shortened the data. Overwriting bytes also come from a short list with
    /// separators such as ':' and ';', which evenly drawn bytes would rarely hit.
    /// </summary>
    static readonly Gen<(Harm Harm, double Where, byte With)[]> Damage =
        Gen.Select(Gen.Enum<Harm>(), Gen.Double[0, 1], Gen.OneOf(Gen.Byte, Gen.OneOfConst((byte)':', (byte)';', (byte)'\t', (byte)'\n', (byte)'\\', (byte)'-', (byte)'9')))
            .Array[1, 6];

    /// <summary>
    /// Works on a list copied from the input, so the saved original stays whole for the next round.
    /// </summary>
    static byte[] Apply(byte[] bytes, (Harm Harm, double Where, byte With)[] damage)
    {
        var data = bytes.ToList();
        foreach (var (harm, where, with) in damage)
        {
            if (data.Count == 0) break;
            // A fraction of 1 would point one past the end: with 200 bytes it gives 200, which is
            // brought back to 199.
            var at = Math.Min(data.Count - 1, (int)(where * data.Count));
            switch (harm)
            {
                case Harm.Truncate:
                    data.RemoveRange(at, data.Count - at);
                    break;
                case Harm.DropLine:
                    // In "ab\ncd\nef" with position 4, the newline before is at 2 and the one
                    // after at 5, so bytes 3 to 5, "cd" with its newline, go. With no newline
                    // before, -1 + 1 starts at 0; with none after, the cut runs to the end.
                    var start = data.LastIndexOf((byte)'\n', at) + 1;
                    var end = data.IndexOf((byte)'\n', at);
                    data.RemoveRange(start, (end < 0 ? data.Count : end + 1) - start);
                    break;
                case Harm.Garble:
                    data[at] = with;
                    break;
            }
        }
        return [.. data];
    }

    /// <summary>
    /// The order of heroes and items counts, because the arrays are compared element by element.
    /// </summary>
    string[] Snapshot(GameInfo info) =>
    [
        .. info.playerCharacters.Select(HeroSaveString.Write),
        .. info.deadPlayerCharacters.Select(HeroSaveString.Write),
        .. info.charactersForHire.Select(HeroSaveString.Write),
        .. info.Inventory.Concat(info.GemSack).Concat(info.storageInventory).Select(i => i.GetItemInSaveFormat()),
        $"{info.Purse.currentGold} {info.Purse.currentWeaponParts} {info.Purse.currentBooks} {info.currentDay} {info.currentDaysRented}",
        info.Factions.faction1Reward?.GetItemInSaveFormat() ?? "none",
    ];

    [Fact]
    public void A_damaged_slot_always_loads_and_what_it_loads_saves_and_loads_again_the_same()
    {
        // Heroes, dead heroes, hirelings, items, gems, storage and a faction reward are all
        // filled, so that harm can land in any of these parts of the slot.
        var info = fixture.NewInfo(seed: 8);
        info.StartNewCampaign("4;1;Runa");
        info.Start();
        info.currentDay = 3;
        info.Recruitment.GenerateCharactersForHire();
        info.Recruitment.InsertPlayableCharacter(9, 0, "Osric");
        info.playerCharacters[1].ring2Equipped = new Item(601, info.Random);
        info.playerCharacters[1].amuletEquipped = new Item(513, info.Random);
        info.deadPlayerCharacters.Add(new CharStats(CharClass.Conjurer, 1, info.Random));
        foreach (var id in new[] { 100, 602, 231, 305, 111, 101 }) info.Inventory.Add(new Item(id, 12, info.Random));
        info.GemSack.Add(new Item(473, info.Random));
        info.storageInventory.Add(new Item(550, info.Random));
        info.Factions.faction1Reward = new Item(600, info.Random);
        info.Slots.SaveCurrentGameState();
        var original = File.ReadAllBytes(fixture.SlotPath);

        Damage.Sample(damage =>
        {
            // Clears set-aside copies that earlier rounds left in the shared folder, so they do
            // not pile up over 300 rounds.
            foreach (var aside in Directory.GetFiles(fixture.Folder, "*.damaged-*")) File.Delete(aside);
            File.WriteAllBytes(fixture.SlotPath, Apply(original, damage));

            var loaded = fixture.NewInfo(seed: 1);
            loaded.Slots.LoadCampaign();
            // Saving must succeed even after the worst damage; the last five logged errors explain
            // a failure.
            Assert.True(loaded.Slots.SaveCurrentGameState(), string.Join("\n", fixture.Log.Errors.TakeLast(5)));

            // A different seed from the first load: anything that load had to make up must have
            // been saved, or a fresh draw here would give another value. Rounds share one slot
            // file, which is why they run on one thread.
            var again = fixture.NewInfo(seed: 2);
            again.Slots.LoadCampaign();
            Assert.Equal(Snapshot(loaded), Snapshot(again));
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void Any_text_reads_as_an_item_a_quest_or_a_first_hero_without_throwing()
    {
        // The alphabet holds digits, separators and the letters of True and False, so many strings
        // come close to valid fields.
        var text = Gen.String[Gen.Char["0123456789:;.-Tre aFlsu"], 0, 60];
        text.Sample(s =>
        {
            var item = new Item(s);
            // The result is not compared with the input, which may be nonsense. Once read and
            // written, the text must stay the same through another read and write.
            Assert.Equal(item.GetItemInSaveFormat(), new Item(item.GetItemInSaveFormat()).GetItemInSaveFormat());
            // Split gives at least one element, so the quest reader meets arrays that are far too
            // short, down to a single empty string.
            _ = new QuestObject(s.Split(';'));
            Campaign.InMemory().Recruitment.InsertFirstCharacter(s);
        }, iter: 500);
    }
}
