/*
 * Checks how UI_MessageCall shows a call: a picture from the atlas, a line from the list for that
 * kind, and a panel that hides again after a time. BuildCall wires the component by hand, Call
 * turns a kind into the matching method, and ListOf turns the same kind into the list its line
 * must come from. Each test runs one frame before its first call and moves time on with host.Step
 * where hiding matters.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class UI_MessageCallTests
{
    /// <summary>
    /// Each row holds the kind, the expected picture and the seconds the panel stays. For the car,
    /// both the 4 in the picture name and the 2 s come from the arguments in Call; the other
    /// methods take none and use their own values.
    /// </summary>
    public static TheoryData<string, string, float> Calls => new()
    {
        { "car", "a_4", 2f },
        { "ambulance", "doctor", 3f },
        { "fire", "fire_truck", 3f },
        { "police", "police", 3f },
        { "truck", "cargo", 3f },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_call_shows_its_picture_and_a_line_of_its_own_list_for_its_time(string kind, string picture, float seconds)
    {
        using var host = new GameHost();
        var call = BuildCall();
        host.Frame();

        Call(call, kind);
        Assert.True(call.Panel!.ActiveSelf);
        Assert.Equal(picture, call.Avatar!.Sprite);
        Assert.Contains(call.TxtMessage!.Value, ListOf(call, kind));

        // Checks both sides of the limit: for a 3 s call the panel is still open at 2.95 s and
        // closed at 3.05 s.
        host.Step(seconds - 0.05f);
        Assert.True(call.Panel.ActiveSelf);
        host.Step(0.1f);
        Assert.False(call.Panel.ActiveSelf);
    }

    [Fact]
    public void A_car_call_at_the_finish_reads_from_the_thank_you_lines()
    {
        using var host = new GameHost();
        var call = BuildCall();
        host.Frame();

        // The second argument selects the thank-you list, which holds one line here, so the random
        // draw has a known result.
        call.ShowMessageCar(7, true, 2f);

        Assert.Equal(call.CarMessageEndList[0], call.TxtMessage!.Value);
        Assert.Equal("a_7", call.Avatar!.Sprite);
    }

    [Fact]
    public void Lines_are_drawn_at_random_from_the_whole_list()
    {
        using var host = new GameHost();
        var call = BuildCall();
        call.PoliceMessageList = new List<string> { "one", "two", "three" };
        host.Frame();
        var seen = new HashSet<string>();
        // With even odds, 60 draws miss one of three lines in fewer than one run in a billion, so
        // the random choice does not make this test unstable.
        for (var i = 0; i < 60; i++)
        {
            call.ShowMessagePolice();
            seen.Add(call.TxtMessage!.Value);
        }

        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void An_earlier_call_still_hides_the_panel_at_its_own_time()
    {
        using var host = new GameHost();
        var call = BuildCall();
        host.Frame();

        call.ShowMessageFireTruck();
        host.Step(2f);
        call.ShowMessageAmbulance();
        // The clock now stands at 3.05 s. The fire call ends at 3 s and the ambulance call, made
        // at 2 s, would last until 5 s, so a closed panel means the second call did not cancel the
        // first one's hiding.
        host.Step(1.05f);

        Assert.False(call.Panel!.ActiveSelf);
    }

    [Fact]
    public void A_picture_missing_from_the_atlas_is_reported_once_and_the_call_still_shows()
    {
        using var host = new GameHost();
        var call = BuildCall();
        host.Frame();
        // Capture starts after the first frame, so the exact list below holds just what the call
        // itself logs.
        using var cap = Log.Capture();

        call.ShowMessageCar(99, false, 2f);

        Assert.Equal(new[] { "call picture 'a_99' is not in the avatar atlas" }, cap.Errors);
        Assert.True(call.Panel!.ActiveSelf);
        Assert.Null(call.Avatar!.Sprite);
    }

    [Fact]
    public void A_call_without_lines_shows_nothing_and_a_call_with_lines_still_does()
    {
        using var host = new GameHost();
        var call = BuildCall();
        call.PoliceMessageList.Clear();
        host.Frame();

        call.ShowMessagePolice();
        Assert.False(call.Panel!.ActiveSelf);

        call.ShowMessageTruck();
        Assert.True(call.Panel.ActiveSelf);
        Assert.Equal("cargo", call.Avatar!.Sprite);
    }

    private static UI_MessageCall BuildCall()
    {
        var root = new GameObject("UI_MessageCall");
        var call = root.AddComponent<UI_MessageCall>();
        // The panel is a child of the component's object, so hiding it leaves the component
        // active.
        var panel = new GameObject("Panel", root.transform);
        call.Panel = panel;
        call.Avatar = new GameObject("Avatar", panel.transform).AddComponent<Image>();
        call.TxtMessage = new GameObject("Text", panel.transform).AddComponent<Text>();
        call.AvatarAtlas = new SpriteAtlas("avatars", new[] { "a_4", "a_7", "doctor", "fire_truck", "police", "cargo" });
        call.CarMessageList = new List<string> { "car 1", "car 2" };
        call.CarMessageEndList = new List<string> { "thanks" };
        call.AmbulanceMessageList = new List<string> { "patient 1", "patient 2" };
        call.FireTruckMessageList = new List<string> { "fire 1", "fire 2" };
        call.PoliceMessageList = new List<string> { "robbers 1", "robbers 2" };
        call.TruckMessageList = new List<string> { "cargo 1", "cargo 2" };
        // Starts hidden, so an open panel in a test can only come from a call.
        panel.SetActive(false);
        return call;
    }

    private static void Call(UI_MessageCall call, string kind)
    {
        switch (kind)
        {
            case "car":
                call.ShowMessageCar(4, false, 2f);
                break;
            case "ambulance":
                call.ShowMessageAmbulance();
                break;
            case "fire":
                call.ShowMessageFireTruck();
                break;
            case "police":
                call.ShowMessagePolice();
                break;
            // Any unknown kind counts as a truck, here and in ListOf; a new kind must be added to
            // both or it is tested as a truck call.
            default:
                call.ShowMessageTruck();
                break;
        }
    }

    private static List<string> ListOf(UI_MessageCall call, string kind) => kind switch
    {
        "car" => call.CarMessageList,
        "ambulance" => call.AmbulanceMessageList,
        "fire" => call.FireTruckMessageList,
        "police" => call.PoliceMessageList,
        _ => call.TruckMessageList,
    };
}
