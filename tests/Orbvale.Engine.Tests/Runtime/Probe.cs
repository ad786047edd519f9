/*
 * Adds one fixed word per hook to a list that the test supplies, so hooks and the test's own
 * entries stand in the order in which they ran.
 */
namespace Orbvale.Engine.Tests;

/// <summary>Writes down each hook that it gets.</summary>
internal sealed class Probe(List<string> log) : Component
{
    protected override void Awake() => log.Add("awake");

    protected override void Start() => log.Add("start");

    protected override void FixedUpdate() => log.Add("physics");

    protected override void Update() => log.Add("update");

    protected override void LateUpdate() => log.Add("late");

    protected override void OnDestroy() => log.Add("destroy");
}
