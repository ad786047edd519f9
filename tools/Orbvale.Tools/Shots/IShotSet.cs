namespace Orbvale.Tools.Shots;

/// <summary>The pictures of one feature. Every class that implements this is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
