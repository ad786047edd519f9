namespace Orbvale.Engine;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    float Volume { get; set; }

    bool IsPaused { get; set; }

    bool IsFinished { get; }

    void Stop();
}
