namespace Orbvale.Engine;

/// <summary>A clip's samples, from start to end.</summary>
internal interface ISampleReader
{
    int SampleRate { get; }

    /// <summary>The next left and right sample, or false at the end.</summary>
    bool TryRead(out Vector2 frame);

    void Rewind();
}
