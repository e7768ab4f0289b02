using MissionDrive.Engine.Storage;
using MissionDrive.PrefsWriter;

// Usage: MissionDrive.PrefsWriter <data dir>
// Stores document 1, 2, 3, ... under "doc" and prints each number once its write has returned.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: MissionDrive.PrefsWriter <data dir>");
    return 2;
}

using var store = SqlitePreferenceStore.Open(args[0]);
for (var i = 1; ; i++)
{
    store.SetString(WriterDocument.Key, WriterDocument.For(i));

    // One write per line, so a kill never leaves half a number in the pipe.
    Console.Out.Write(i + "\n");
    Console.Out.Flush();
}
