/*
 * Checks that the picture names the workshop picks for a hero's weapon and armour lead to SVG
 * files in the art folder, for class numbers -1 to 14 and skins -1 to 2.
 */
using Hexmarch.Game.Tests.Lint;

namespace Hexmarch.Game.Tests.Town.Workshop;

public sealed class GearPictureTests
{
    [Fact]
    public void Every_class_and_skin_shows_a_drawn_weapon_and_armour_and_unknown_ones_show_the_warriors()
    {
        string Svg(string name) => Path.Combine(RepositoryFiles.ArtFolder, name + ".svg");
        for (var heroClass = -1; heroClass <= 14; heroClass++)
        {
            Assert.True(File.Exists(Svg(Hexmarch.Game.Town.Workshop.GetWeaponAccordingToChar(heroClass))), $"weapon of class {heroClass}");
            foreach (var skin in (int[])[-1, 0, 1, 2])
                Assert.True(File.Exists(Svg(Hexmarch.Game.Town.Workshop.GetArmorAccordingToChar(heroClass, skin))), $"armour of class {heroClass}, skin {skin}");
        }
        // File existence alone would accept a wrong picture, so two names are pinned exactly.
        Assert.Equal("items/weapon_warrior", Hexmarch.Game.Town.Workshop.GetWeaponAccordingToChar(12));
        Assert.Equal("items/armour_healer_1", Hexmarch.Game.Town.Workshop.GetArmorAccordingToChar(9, 1));
    }
}
