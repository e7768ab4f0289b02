using System.Globalization;

namespace MissionDrive.Platform.Events;

/// <summary>One named value of an event: text, a whole number or a floating-point number.</summary>
public readonly record struct EventParameter
{
    private EventParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>.</summary>
    public object Value { get; }

    public static EventParameter Text(string name, string value) => new(name, value);

    public static EventParameter Integer(string name, long value) => new(name, value);

    public static EventParameter Number(string name, double value) => new(name, value);

    public override string ToString() => Name + "=" + Convert.ToString(Value, CultureInfo.InvariantCulture);
}
