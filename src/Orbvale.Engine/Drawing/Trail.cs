namespace Orbvale.Engine;

/// <summary>A line through the places where its node has lately been; it starts at the node.</summary>
public sealed class Trail : Line
{
    /// <summary>How many seconds back the line reaches.</summary>
    public float Duration { get; set; } = 0.25f;

    protected override void OnDisable() => Points.Clear();

    protected override void LateUpdate()
    {
        Points.Insert(0, Node.WorldPosition);
        if (Points.Count > Time.ToFrames(Duration))
            Points.RemoveAt(Points.Count - 1);
    }
}
