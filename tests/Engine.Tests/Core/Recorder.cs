/*
 * Overrides the lifecycle methods to append "Label.Method" to Journal, so that instances given the
 * same list leave one ordered trace. Journal and Label have to be set before the component joins
 * an active object, since Awake and OnEnable write during the add.
 */
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Tests.Core;

/// <summary>Writes every lifecycle call into a shared journal.</summary>
public sealed class Recorder : Component
{
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");
}
