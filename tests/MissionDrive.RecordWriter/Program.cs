using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

// Usage: MissionDrive.RecordWriter <data dir>
// Loads the game's save record and adds 1 gold over and over, the way the game saves,
// printing the balance once each save has returned.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: MissionDrive.RecordWriter <data dir>");
    return 2;
}

using var store = SqlitePreferenceStore.Open(args[0]);
using var use = Preferences.Use(store);
KivSave.Init();
while (true)
{
    GameModels.SetMoney(1);
    Console.Out.Write(GameModels.GetData.Money + "\n");
    Console.Out.Flush();
}
