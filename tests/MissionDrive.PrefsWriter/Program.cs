using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.PrefsWriter;

// Usage: MissionDrive.PrefsWriter <data dir> [record]
// Without "record": stores document 1, 2, 3, ... under "doc" and prints each number once its write has returned.
// With "record": loads the game's save record and adds 1 gold over and over, the way the game saves,
// printing the balance once each save has returned.
if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "record"))
{
    Console.Error.WriteLine("usage: MissionDrive.PrefsWriter <data dir> [record]");
    return 2;
}

using var store = SqlitePreferenceStore.Open(args[0]);
if (args.Length == 2)
{
    using var use = Preferences.Use(store);
    KivSave.Init();
    while (true)
    {
        GameModels.SetMoney(1);
        Console.Out.Write(GameModels.GetData.Money + "\n");
        Console.Out.Flush();
    }
}

for (var i = 1; ; i++)
{
    store.SetString(WriterDocument.Key, WriterDocument.For(i));

    // One write per line, so a kill never leaves half a number in the pipe.
    Console.Out.Write(i + "\n");
    Console.Out.Flush();
}
