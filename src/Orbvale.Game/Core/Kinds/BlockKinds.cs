/*
 * Sorts board object kinds into the broad classes of EBlockKind. Whatever no arm names, such as
 * markers, CHAMELEON, JAM or METAL_BOX, counts as NONE, so a new EID does too until it is listed
 * here.
 */
namespace Orbvale.Game;

public static class BlockKinds
{
    public static EBlockKind Of(EID id) => id switch
    {
        EID.NORMAL => EBlockKind.NORMAL,

        EID.HORIZONTAL or EID.VERTICAL or EID.X or EID.RHOMBUS or EID.COLOR_BOMB or EID.FISH
            or EID.BOOSTER_ASTERISK or EID.BOOSTER_GREATBOMB => EBlockKind.BOMB,

        EID.OAK or EID.BOX or EID.BOX_COLOR or EID.GLASS_COLOR or EID.LAVA or EID.ICE
            or EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION
            or EID.JAIL or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.SHIELD or EID.ACTINIARIA or EID.CLAM
            or EID.BANDAGE or EID.CONNECTION or EID.CREATOR_LAVA or EID.CREATOR_BOMB or EID.COIN_BOX => EBlockKind.OBSTACLE,

        _ => EBlockKind.NONE,
    };
}
