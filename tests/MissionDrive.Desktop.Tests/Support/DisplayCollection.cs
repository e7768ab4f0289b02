namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Window tests share one virtual display.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "display";
}
