namespace Orbvale.Game;

/// <summary>The maker's other games, by the names that the link settings use.</summary>
public enum EOtherGames
{
    NONE,
    BRIGHTMOOR,
    KELMARSH,
    ORCHELL,
    SORREN,
    FENWARD,
    TARVOSK,
    MIRELTON,
    HOLLIVAR,
    BRAMMEL,
    OSTWYN,
    VANTREL,
    LAST,
}
