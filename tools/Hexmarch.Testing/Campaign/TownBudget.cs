using Hexmarch.Game.Adventure;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// What a stay may spend beyond the inn: the purse less what the next hire (while the company is short) and a few
/// nights' beds will want, and what the heroes' gear still owes the workshops.
/// </summary>
public static class TownBudget
{
    /// <summary>Nights at the inn kept back for the wounded of the next stays.</summary>
    public const int NightsKept = 3;

    /// <summary>The dearest hire the inn asks, kept back while no candidate stands there to say.</summary>
    public const int DearestHire = 680;

    public static int Reserve(GameManager manager)
    {
        var info = manager.gameInfo;
        var hire = info.playerCharacters.Count < TownPlayer.CompanySize ? manager.Inn.Hire.Candidate?.priceToHire ?? DearestHire : 0;
        return hire + NightsKept * info.Prices.rentBedPrice;
    }

    /// <summary>Gold the purse spares now; below nothing when it is short of the reserve.</summary>
    public static int Spare(GameManager manager) => manager.gameInfo.Purse.currentGold - Reserve(manager);

    /// <summary>Weapon parts and books the living heroes' weapons and armour still owe toward their next points.</summary>
    public static (int Parts, int Books) Owed(GameManager manager)
    {
        var (parts, books) = (0, 0);
        foreach (var hero in manager.gameInfo.playerCharacters.Where(h => h.healthPoints > 0))
            foreach (var site in (WorkshopSite[])[WorkshopSite.Library, WorkshopSite.Blacksmith])
                foreach (var track in site.Tracks)
                {
                    var rule = UpgradeTracks.Of(track);
                    if (rule.Value(hero) >= UpgradeTracks.MaxValue) continue;
                    parts += rule.Pieces(hero);
                    books += rule.Books(hero);
                }
        return (parts, books);
    }
}
