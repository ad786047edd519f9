/*
 * Checks a stage's continues against what was shown to the player, by comparing each frame with
 * the one before. Check gathers offer popups and advert sheets into sets, so one that stays up for
 * many frames counts once. It then adds up the moves gained and throws when they exceed what the
 * continues and adverts allow, or fall short once the board has settled.
 */
namespace Orbvale.Tools.Monkey;

/// <summary>Follows one run of a stage: each continue must have had its offer, and must bring its moves exactly once.</summary>
internal sealed class StageAudit(StageManager stage, Coverage coverage)
{
    private readonly HashSet<BuyToRemainMovePopup> offers = [];
    private readonly HashSet<Node> moveAdverts = [];
    private readonly HashSet<string> seen = [];
    private int moves = stage.PreMoveCount;
    private int extraMoves;
    private int continues;
    private int gold = PlayerData.Instance.Gold;

    public StageManager Stage => stage;

    /// <summary>After each frame.</summary>
    public void Check()
    {
        var host = PopupManager.Current;
        offers.UnionWith(host.Popups<BuyToRemainMovePopup>());
        if (World.Current.Foreground is { } sheet && sheet.Name == GameSettings.Current.Ads.Rewarded[ERewardType.PLAY_MOVE])
            moveAdverts.Add(sheet);

        if (stage.stageFailNumber > continues)
            coverage.Count(PlayerData.Instance.Gold < gold ? "paid continues" : "rewarded continues");

        // Only rises count, as played moves lower the number: 3, 2, 7 adds 5.
        extraMoves += Math.Max(stage.PreMoveCount - moves, 0);
        (moves, continues, gold) = (stage.PreMoveCount, stage.stageFailNumber, PlayerData.Instance.Gold);
        int surplus = extraMoves - MovePlusPopup.ContinueMoves * continues;
        bool isOverpaid = continues > offers.Count || surplus > MovePlusPopup.RewardMoves * moveAdverts.Count;
        // A shortfall is judged only here, since a continue may be counted some frames before its
        // moves arrive; an excess fails at once.
        bool isSettled = host.Node.Children.Count == 0 && stage.PreMoveCount == 0 && LogicManager.Instance.IsPlayersMove;
        if (isOverpaid || (isSettled && surplus < 0 && !stage.VictoryLogicShow))
            throw new BrokenPromiseException($"{offers.Count} offers led to {continues} continues and {extraMoves} extra moves.");

        CountOnce("skipped ceremonies", stage.IsSkipOn);
        CountOnce("first clears", stage.GameClear && host.IsFirst);
        CountOnce("fails", host.Popups<MissionFailPopup>().Count > 0);
    }

    private void CountOnce(string deed, bool hasHappened)
    {
        if (hasHappened && seen.Add(deed))
            coverage.Count(deed);
    }
}
