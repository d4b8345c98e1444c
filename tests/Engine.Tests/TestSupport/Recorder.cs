/*
 * Turns the lifecycle and frame callbacks of a component into journal lines, one per call and in
 * the order they arrive. An object named Hero would add "Hero.Awake", for example, to the list of
 * its own world, which a test then reads through CallJournal to check order and count.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>Writes every callback it receives to the world's <see cref="CallJournal"/>.</summary>
public class Recorder : Component
{
    protected internal override void Awake() => CallJournal.Write(this, "Awake");

    protected internal override void OnEnable() => CallJournal.Write(this, "OnEnable");

    protected internal override void Start() => CallJournal.Write(this, "Start");

    protected internal override void FixedUpdate() => CallJournal.Write(this, "FixedUpdate");

    protected internal override void Update() => CallJournal.Write(this, "Update");

    protected internal override void LateUpdate() => CallJournal.Write(this, "LateUpdate");

    protected internal override void OnDisable() => CallJournal.Write(this, "OnDisable");

    protected internal override void OnDestroy() => CallJournal.Write(this, "OnDestroy");
}
