namespace Hexmarch.Game.Adventure.Road;

/// <summary>The roadside stops' own pictures.</summary>
public static class RoadArt
{
    const string Folder = "ui/adventure/roadside/";

    /// <summary>A frame of light metal round a face, cut to the portraits' rounded corners and drawn pale so the speaker's side can tint it.</summary>
    public const string PortraitFrame = Folder + "portrait_frame";

    public const string DemandEmblem = Folder + "demand";
    public const string TradeHouseEmblem = Folder + "trade_house";
    public const string PleasureHouseEmblem = Folder + "pleasure_house";
    public const string ShrineEmblem = Folder + "shrine";
    public const string TraderEmblem = Folder + "trader";
    public const string TavernEmblem = Folder + "tavern";

    /// <summary>A blessing's card on the shrine, and the glow round the chosen one.</summary>
    public const string Offer = Folder + "offer";
    public const string OfferSelected = Folder + "offer_selected";

    public const string Shovel = Folder + "shovel";
    public const string Pickaxe = Folder + "pickaxe";
}
