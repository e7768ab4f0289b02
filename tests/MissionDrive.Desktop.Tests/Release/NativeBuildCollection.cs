namespace MissionDrive.Desktop.Tests.Release;

/// <summary>
/// The tests of the native build share one publish (minutes of compiling) and a display of their own, in a
/// collection of their own so that the other tests run meanwhile.
/// </summary>
[CollectionDefinition(Name)]
public sealed class NativeBuildCollection : ICollectionFixture<NativeBuildFixture>
{
    public const string Name = "native build";
}
