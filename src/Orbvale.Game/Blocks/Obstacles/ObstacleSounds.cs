namespace Orbvale.Game;

public static class ObstacleSounds
{
    /// <summary>What is heard when the kind loses a hit point; null if it is silent or chooses for itself.</summary>
    public static Sfx? HitOf(EID id) => id switch
    {
        EID.BOX or EID.SHIELD => Sfx.Box,
        EID.OAK => Sfx.Oak,
        EID.GOLD => Sfx.GoldMine,
        EID.ICE => Sfx.Ice,
        EID.BOX_COLOR => Sfx.ColorBox,
        EID.GLASS_COLOR => Sfx.ColorCup,
        EID.LAVA => Sfx.Lava,
        EID.JAIL => Sfx.Prison,
        EID.BANDAGE => Sfx.Band,
        EID.GIFTBOX => Sfx.GiftBox,
        EID.TABLET_FLOOR => Sfx.Sand,
        EID.RELIC_IN_INVISIBLE_BOX or EID.INVISIBLE_BOX => Sfx.poolHit,
        EID.ACTINIARIA => Sfx.Lamp,
        EID.METAL_BOX => Sfx.MetalDestroy,
        EID.TURN_BOX => Sfx.TurnDestroy,
        _ => null,
    };
}
