namespace Orbvale.Game;

public sealed partial class StageManager
{
    private static readonly Local<int> IconsInFlight = new();

    /// <summary>The goal kinds whose icon flies to the counter. The others are counted on the spot.</summary>
    private static readonly EID[] collectIDs =
    [
        EID.NORMAL, EID.GOLD, EID.ACTINIARIA, EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.CLAM, EID.DROP_RELIC1, EID.DROP_RELIC2,
        EID.DROP_RELIC3, EID.GIFTBOX, EID.GLASS_COLOR, EID.RELIC_IN_INVISIBLE_BOX, EID.TABLET, EID.TIMEBOMB_ICE,
        EID.TIMEBOMB_LAVA, EID.TURN_BOX, EID.DOUBLE,
    ];

    /// <summary>The counts that the HUD shows. They lag behind the goals' own while icons fly.</summary>
    private readonly List<int> uiMissionCounts = [];

    /// <summary>The goal icons in flight. The stage is neither won nor lost until they have landed.</summary>
    public static int CollectAnimCount { get => IconsInFlight.Value; set => IconsInFlight.Value = value; }

    private List<MissionKind> preMissions => stageInfo.GetMissions();

    /// <summary>The live goals, not a copy.</summary>
    public List<MissionKind> GetMissions() => preMissions;

    public bool IsStageClear() => preMissions.TrueForAll(static goal => goal.count == 0);

    public bool IsMissionBeing(EID id) => preMissions.Exists(goal => goal.ID == id);

    public bool IsMissionClear(EID id) => preMissions.Exists(goal => goal.ID == id && goal.count == 0);

    /// <summary>Whether the play window holds nothing more for the first goal, so that the next sub-map is due.</summary>
    public bool IsMissionClearInPreMap()
    {
        var (board, blocks) = (TileManager.Instance, BlockManager.Instance);
        var id = preMissions is [var first, ..] ? first.ID : EID.NONE;
        return id switch
        {
            EID.GOLD or EID.RELIC_IN_INVISIBLE_BOX or EID.GLASS_COLOR or EID.CLAM or EID.TURN_BOX or EID.DOUBLE =>
                blocks.GetCountToUseIDandPreview(id) == 0,
            EID.JAM => blocks.GetCountToUseIDandPreview(id) == board.GetPreViewTile(ETileKind.NORMAL)
                + board.GetPreViewTile(ETileKind.START) + board.GetPreViewTile(ETileKind.END),
            EID.TABLET => !board.IsTabletInPreViewTile(),
            EID.BIG_SIDE => !board.IsBigObjInPreViewTile(id),
            EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3 => board.CheckRelicMultimap(id),
            _ => true,
        };
    }

    /// <summary>Counts something that has left the board toward the first goal that asks for it.</summary>
    /// <param name="id">Its kind.</param>
    /// <param name="color">Its colour, which only a goal of plain blocks minds.</param>
    /// <param name="startTransform">Where its icon sets out.</param>
    /// <param name="value">Picks the icon of a colourless kind that has several.</param>
    public void CollectMission(EID id, EColor color, Node startTransform, int value)
    {
        if (id == EID.COIN_BOX)
        {
            bonusGold += GoldPerCoin;
            return;
        }

        int slot = preMissions.FindIndex(goal => goal.ID == id && (id != EID.NORMAL || goal.color == color));
        if (slot < 0 || preMissions[slot].count == 0)
            return;
        preMissions[slot].count--;
        if (gameUI != null && !IsEditorMode && collectIDs.Contains(id))
        {
            var sprite = MissionCollectContainer.GetSpriteOrNull(id, color == EColor.NONE ? value : (int)color);
            DynamicObjectPool.Instance.Take<MissionItemRooting>(MissionItemRooting.Template.Name, onlyPooled: true)
                .StartAnim(sprite, startTransform.WorldPosition, gameUI.GetMissionTransform(slot), slot, GoalFlight.Of(id));
        }
        else
        {
            CollectMovingMissionItem(slot);
        }
    }

    /// <summary>Takes one off the count that a goal shows.</summary>
    public void CollectMovingMissionItem(int index)
    {
        if (index < 0 || index >= uiMissionCounts.Count)
            return;
        uiMissionCounts[index]--;
        gameUI?.ShowParticle_Mission(index);
        SetUI();
    }

    private void ShowGoals(GameUI hud)
    {
        for (int i = 0; i < uiMissionCounts.Count && i < preMissions.Count; i++)
        {
            hud.SetMissionImage(i, preMissions[i].Icon());
            hud.SetMissionCount(i, uiMissionCounts[i]);
        }
    }
}
