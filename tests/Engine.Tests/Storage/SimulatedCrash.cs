namespace Zelvorine.Engine.Tests.Storage;

/// <summary>Stands for the process dying: nothing in the store catches it.</summary>
internal sealed class SimulatedCrash : Exception;
