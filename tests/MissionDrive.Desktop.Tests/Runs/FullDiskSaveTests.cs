/*
 * Plays the game scene with its store on a small file system, fills that up, and follows the
 * refused save from log line and notice to recovery. The nesting sets the order of clearing up:
 * host, preferences and store are closed before the database is opened again, and the file system
 * goes last.
 */
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Desktop.Tests.Runs;

/// <summary>The preference database on a disk that fills up while the game plays.</summary>
public sealed class FullDiskSaveTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("md-fulldisk-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [SmallFileSystemFact]
    public void A_save_refused_for_lack_of_space_is_one_line_and_a_note_and_saves_again_once_there_is_room()
    {
        var data = Path.Combine(_dir, "data");
        using (var disk = new SmallFileSystem(data, 1024))
        {
            using (var store = SqlitePreferenceStore.Open(data))
            {
                using var use = Preferences.Use(store);
                using var host = new GameHost();
                KivSave.Init();
                GameSceneBuilder.Register();
                host.LoadScene(Constants.GameScene);
                host.Frame();
                var notice = host.World.FindObjectOfType<ScreenNotice>()!;
                disk.Fill();
                // Starts after the scene has loaded, so only errors from the full disk are
                // counted.
                using var cap = Log.Capture();

                // SetMoney adds to the sum, so two calls make 200. Both come while the disk is
                // full, yet one error line is expected.
                GameModels.SetMoney(100);
                GameModels.SetMoney(100);
                host.Frames(3);

                Assert.Equal(200, GameModels.GetData.Money);
                Assert.True(notice.IsShown);
                Assert.Equal("Progress can't be saved: the disk is full", notice.Label!.Value);
                Assert.Contains("full", Assert.Single(cap.Errors));

                // Within a retry of the room coming back.
                disk.Free();
                GameModels.SetMoney(100);
                host.Step(1f);

                Assert.False(notice.IsShown);
                Assert.Single(cap.Errors);
            }

            // Opened anew to see what reached the disk: the 200 earned while it was full and the
            // 100 added afterwards.
            using var reopened = SqlitePreferenceStore.Open(data);
            Assert.Contains("\"Money\":300", reopened.GetString(KivSave.Key));
        }
    }
}
