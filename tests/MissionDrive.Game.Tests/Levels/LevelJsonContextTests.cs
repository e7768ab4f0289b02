/*
 * Walks the types reachable from the level file's root record and feeds them as theory data to two
 * checks of the generated JSON reader. Classes are read from an empty object and compared with a
 * newly constructed instance; enums are read by name and must refuse a number.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using MissionDrive.Game.Content.Levels;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>
/// The generated level reader against the records it reads: every type reachable from <see cref="LevelFile"/>,
/// found by walking its members, so a member or enum added later is checked without a line here.
/// </summary>
public sealed class LevelJsonContextTests
{
    /// <summary>
    /// Strings, arrays and lists are left out because they are only passed through on the way to
    /// the types they hold. What remains needs a public parameterless constructor, since the test
    /// creates it by reflection.
    /// </summary>
    public static TheoryData<Type> Records() => new(Reachable().Where(t => t.IsClass && t != typeof(string) && !t.IsArray && !IsList(t)));

    public static TheoryData<Type> Enums() => new(Reachable().Where(t => t.IsEnum));

    [Theory]
    [MemberData(nameof(Records))]
    public void AMemberTheFileLeavesOutKeepsTheRecordsOwnDefault(Type record)
    {
        var type = LevelJsonContext.Default.GetTypeInfo(record);
        Assert.NotNull(type);

        var read = JsonSerializer.Deserialize("{}", type);
        var made = Activator.CreateInstance(record);

        // Comparing the JSON text compares nested lists and arrays by content, where Equals could
        // compare them by reference.
        Assert.Equal(JsonSerializer.Serialize(made, type), JsonSerializer.Serialize(read, type));
    }

    [Theory]
    [MemberData(nameof(Enums))]
    public void AnEnumIsReadByItsNameAndNeverByANumber(Type enumType)
    {
        var type = LevelJsonContext.Default.GetTypeInfo(enumType);
        Assert.NotNull(type);
        // GetValues sorts by value, so in an enum of several members the last one isn't zero, and
        // a reader that ignored the name and returned the default would be caught.
        var last = Enum.GetValues(enumType).Cast<object>().Last();

        Assert.Equal(last, JsonSerializer.Deserialize("\"" + last + "\"", type));
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize("1", type));
    }

    private static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IReadOnlyList<>);

    private static HashSet<Type> Reachable()
    {
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>([typeof(LevelFile)]);
        while (waiting.TryDequeue(out var type))
        {
            // A type met before is not opened again, which also ends the walk when records refer
            // to each other in a circle.
            if (!seen.Add(type))
            {
                continue;
            }

            // Arrays and lists lead to their element type and classes to their public properties'
            // types. Nullable is unwrapped so that an optional enum is still tested as an enum.
            // Strings, numbers and enums end the walk.
            var inner = type.IsArray ? [type.GetElementType()!]
                : IsList(type) ? type.GetGenericArguments()
                : type.IsClass && type != typeof(string) ? type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Select(p => Nullable.GetUnderlyingType(p.PropertyType) ?? p.PropertyType)
                : [];
            foreach (var next in inner)
            {
                waiting.Enqueue(next);
            }
        }

        return seen;
    }
}
