namespace MissionDrive.Platform.Events;

/// <summary>An event as a local service kept it: game time, which service, its name and parameters in order.</summary>
public sealed record RecordedEvent(double Time, string Sdk, string Name, IReadOnlyList<EventParameter> Parameters)
{
    /// <summary>The value of the parameter called <paramref name="name"/>, or null.</summary>
    public object? this[string name]
    {
        get
        {
            foreach (var parameter in Parameters)
            {
                if (parameter.Name == name)
                {
                    return parameter.Value;
                }
            }

            return null;
        }
    }
}
