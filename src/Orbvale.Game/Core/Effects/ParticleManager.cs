namespace Orbvale.Game;

/// <summary>Shows the bursts of board objects, and a few named ones. All but the hint's marks remove themselves.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    /// <summary>
    /// Among more bursts than this, only every few pieces pop with all their lights. Eighty at once would wash the board out,
    /// and take longer to draw than a frame lasts.
    /// </summary>
    private const int Crowd = 18, FullPopInCrowdEvery = 5;

    /// <summary>Shows a variant of the burst of a kind and colour, if it has one. See <see cref="ParticleCatalogue"/>.</summary>
    public void ShowParticle(EID id, EColor color, int hp, Vector2 position)
    {
        int showing = Node.Children.Count;
        bool plain = (id, hp) == (EID.NORMAL, 0) && color != EColor.NONE && showing > Crowd && showing % FullPopInCrowdEvery != 0;
        (plain ? ParticleCatalogue.PlainPop(color) : ParticleCatalogue.Find(id, color, hp))?.InstantiateAt(position, Node);
    }

    /// <summary>Lights one edge of a hinted block's cell, until <see cref="DestroyParticle"/>.</summary>
    public Node CreateParticles(Node block, EDirection direction)
    {
        var (side, angle) = direction switch
        {
            EDirection.UP => (Vector2.UnitY, 0),
            EDirection.LEFT => (-Vector2.UnitX, 90),
            EDirection.RIGHT => (Vector2.UnitX, -90),
            EDirection.DOWN => (-Vector2.UnitY, 180),
            _ => (Vector2.Zero, 0),
        };
        var edge = EffectTemplates.HintEdge.InstantiateAt(block.WorldPosition + side * (EffectKit.Cell / 2), Node);
        edge.Rotation = angle;
        return edge;
    }

    public void DestroyParticle(Node particle) => particle.Destroy();

    public void CreateStarPartice(Vector2 position) => EffectTemplates.ScoreStar.InstantiateAt(position);

    public void CreateActiveTimeIcePartice(Vector2 position) => BombTemplates.IceBlast.InstantiateAt(position);

    public void CreateActiveTimeLavaPartice(Vector2 position) => BombTemplates.LavaBlast.InstantiateAt(position);

    public void CreateRainbowActivePartice(Vector2 position) => RainbowTemplates.Struck.InstantiateAt(position);
}
