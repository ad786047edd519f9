namespace Orbvale.Game;

/// <summary>One drawn object over a rectangle of cells. An unseen block on each of them passes its hits on to it.</summary>
public abstract class BigObject : Component
{
    public abstract EID ID { get; }

    /// <summary>Columns and rows.</summary>
    public Vector2Int Size { get; private set; }

    public Vector2Int LeftTopPosition { get; private set; }

    /// <summary>False while the turn has to wait for a damage animation.</summary>
    public virtual bool IsEndAnim => true;

    /// <summary>A part has already been broken in this pop step.</summary>
    protected bool IsDamagedOnce { get; set; }

    public virtual void Setting(EColor color, Vector2Int matrix, Vector2Int size) => (LeftTopPosition, Size) = (matrix, size);

    /// <summary>The covered cells, column by column.</summary>
    public IEnumerable<Vector2Int> Cells() =>
        from x in Enumerable.Range(0, Size.X)
        from y in Enumerable.Range(0, Size.Y)
        select LeftTopPosition + new Vector2Int(x, y);

    /// <summary>A block popped beside the object.</summary>
    /// <param name="color">The block's colour.</param>
    /// <param name="direction">The way from the block to the cell that is hit.</param>
    /// <param name="matrix">The cell that is hit.</param>
    public virtual void SidePop(EColor color, EDirection direction, Vector2Int matrix) { }

    public virtual void BombPop(Vector2Int matrix) { }

    public virtual void SetHighlight(bool value) { }

    /// <summary>The pop step is over, and the next may do damage again.</summary>
    public void EndBomb() => IsDamagedOnce = false;

    protected void ShowParticle(int variant) =>
        ParticleManager.Instance.ShowParticle(ID, EColor.NONE, variant, Node.WorldPosition);
}
