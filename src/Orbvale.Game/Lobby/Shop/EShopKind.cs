namespace Orbvale.Game;

/// <summary>The shop's two tabs.</summary>
public enum EShopKind
{
    PACKAGE = 0,
    COIN = 1,
}
