namespace MissionDrive.Game.Tests.Performance;

/// <summary>
/// Allocation measurements run on their own after the other tests, so no other thread is first to make
/// something the whole process shares (and the runtime's own first-use work is done) while a window is measured.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation measurements";
}
