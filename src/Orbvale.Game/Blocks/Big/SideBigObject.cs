/*
 * Each accepted hit breaks the first undamaged padlock in SubParts order through Damaged. Update
 * then waits until every padlock's node is inactive before Clear takes the chest away and reports
 * it to the goals.
 */
namespace Orbvale.Game;

/// <summary>A treasure chest. Any hit breaks its next padlock, one in each pop step.</summary>
public sealed class SideBigObject : SideObject
{
    public override EID ID => EID.BIG_SIDE;

    /// <summary>
    /// Stays false once no padlock is left, so CheckEndBigAnim holds back until BigClear drops the
    /// chest from its dictionary.
    /// </summary>
    public override bool IsEndAnim => PartsLeft > 0 && !Array.Exists(SubParts, static part => part.IsFalling);

    public override void SidePop(EColor color, EDirection direction, Vector2Int matrix) => Damaged();

    public override void BombPop(Vector2Int matrix) => Damaged();

    protected override void Update()
    {
        if (Array.TrueForAll(SubParts, static part => !part.Node.ActiveSelf))
            Clear();
    }

    private void Damaged()
    {
        if (IsDamagedOnce)
            return;

        IsDamagedOnce = true;
        Animator.SetTrigger("Damage");
        int next = Array.FindIndex(SubParts, part => !part.Damaged);
        if (next < 0)
            return;

        SubParts[next].Break();
        Sfx.BigGoldBox.Play();
        // Particle 0 belongs to Clear, so index 1 shows particle 2.
        ShowParticle(next + 1);
    }

    private void Clear()
    {
        TileManager.Instance.BigClear(this);
        StageManager.Instance.CollectMission(ID, EColor.NONE, Node, 0);
        ShowParticle(0);
    }
}
