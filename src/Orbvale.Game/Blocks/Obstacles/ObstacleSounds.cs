namespace Orbvale.Game;

public static class ObstacleSounds
{
    /// <summary>
    /// What is heard when the kind loses a hit point and has <paramref name="hpLeft"/> left; null if it is silent or
    /// chooses for itself.
    /// </summary>
    public static Sfx? HitOf(EID id, int hpLeft) => id switch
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
        // A floor that still has a layer under it knocks; the last layer crumbles to sand.
        EID.TABLET_FLOOR => hpLeft > 0 ? Sfx.Floor : Sfx.Sand,
        EID.RELIC_IN_INVISIBLE_BOX or EID.INVISIBLE_BOX => Sfx.poolHit,
        EID.ACTINIARIA => Sfx.Lamp,
        EID.METAL_BOX => Sfx.MetalDestroy,
        EID.TURN_BOX => Sfx.TurnDestroy,
        _ => null,
    };
}
