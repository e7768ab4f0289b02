/*
 * Checks the stage props that PropArt and RobberArt build: burning buildings and robber gangs.
 * Each test opens its own GameHost, builds one prop under a fresh "level" object and reads the
 * handles the builder returns. Only the flame test advances frames; the others inspect the prop as
 * it stands right after building.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Tests.Art;

public class StageSiteArtTests
{
    [Theory]
    [InlineData(FireHouse.Cottage, 1)]
    [InlineData(FireHouse.Townhouse, 3)]
    [InlineData(FireHouse.Workshop, 5)]
    [InlineData(FireHouse.Shop, 9)]
    public void Each_building_burns_its_fires_aims_at_its_front_and_keeps_its_steam_for_later(FireHouse kind, int fires)
    {
        using var host = new GameHost();
        var site = PropArt.BuildFireSite(new GameObject("level").transform, kind, fires);
        var flames = site.Flames.Count;
        Assert.All(site.Flames, f => Assert.Contains(f, site.Fires));

        // A request above PropArt.MaxFires is capped, not refused, so the expected count is the
        // smaller of the two.
        Assert.Equal(Math.Min(fires, PropArt.MaxFires), flames);
        // Fires holds one entry more than Flames, so the two lists must not be taken for the same
        // thing.
        Assert.Equal(flames + 1, site.Fires.Count);
        Assert.False(site.Steam.ActiveSelf);

        // The aim point is on the front wall, inside the box the water is caught by.
        Assert.InRange(site.Target.LocalPosition.Z, (site.HitSize.Z / 2) - 1f, site.HitSize.Z / 2);
        Assert.InRange(site.Target.LocalPosition.Y, 1f, site.HitCenter.Y + (site.HitSize.Y / 2));
    }

    [Fact]
    public void Flames_lick_about_their_base_and_never_stand_still()
    {
        using var host = new GameHost();
        var site = PropArt.BuildFireSite(new GameObject("level").transform, FireHouse.Cottage, 1);
        var tongue = site.Fires[0].transform.Children.First(c => c.gameObject.name == "Tongue");
        // Taken before the first frame, so any drift caused by the animation shows up against it.
        var rest = tongue.LocalPosition;
        var heights = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Frame();
            heights.Add(tongue.LocalScale.Y);
        }

        // The comparison is exact: the flicker may change the tongue's scale but must not move it.
        Assert.Equal(rest, tongue.LocalPosition);
        Assert.True(heights.Max() - heights.Min() > 0.15f, "the flame hardly moves");
        Assert.All(heights, h => Assert.InRange(h, 0.5f, 1.5f));
    }

    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(3, 1, 3, 1)]
    [InlineData(9, 5, RobberArt.MaxRobbers, RobberArt.MaxCars)]
    public void A_gang_has_its_robbers_and_cars_and_keeps_its_fall_effects_hidden(int robbers, int cars, int expectRobbers, int expectCars)
    {
        using var host = new GameHost();
        var gang = RobberArt.Build(new GameObject("level").transform, robbers, cars, 0, 1f);

        Assert.Equal(expectRobbers, gang.Robbers.Count);
        Assert.Equal(expectCars, gang.Cars.Count);
        // One fall effect per robber and per car: 3 robbers and 1 car need 4.
        Assert.Equal(expectRobbers + expectCars, gang.FallEffects.Count);
        Assert.All(gang.FallEffects, e => Assert.False(e.ActiveSelf));

        // The cars park beside the gang towards the side given, behind the robbers' row.
        Assert.All(gang.Cars, c => Assert.True(c.Root.transform.LocalPosition.X > 0 && c.Root.transform.LocalPosition.Z < 0));
        Assert.All(gang.Robbers, r => Assert.InRange(r.transform.LocalPosition.X, -gang.HitSize.X / 2, gang.HitSize.X / 2));
    }
}
