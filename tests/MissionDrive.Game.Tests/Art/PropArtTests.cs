/*
 * Checks two kinds of props by measuring their shapes: the goods loaded on a truck and the burning
 * building site. Bed loads are built at the truck rig's cargo point and compared with the bed
 * floor, one run per goods type. The fire site is checked by switching its fires off and looking
 * for flame colours that remain. Both recognise parts by their palette colour, so recolouring a
 * part can change what is measured.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Tests.Art;

public class PropArtTests
{
    public static TheoryData<TruckGoodsType> GoodsTypes()
    {
        var types = new TheoryData<TruckGoodsType>();
        foreach (var type in Enum.GetValues<TruckGoodsType>())
        {
            types.Add(type);
        }

        return types;
    }

    [Theory]
    [MemberData(nameof(GoodsTypes))]
    public void A_full_load_of_any_goods_sits_inside_the_truck_bed_without_pieces_overlapping(TruckGoodsType type)
    {
        using var host = new GameHost();
        var truck = new GameObject("Truck");
        var rig = VehicleArt.Build(12, truck);
        // The bed floor is found by its colour, so another WoodDark shape on the truck would widen
        // the allowed area. It is measured before the load is built, which keeps wooden goods out
        // of the bounds.
        var floor = ShapeProbe.Bounds(ShapeProbe.Shapes(truck).Where(s => s.Color == Palette.WoodDark));

        var load = PropArt.BuildBedLoad(type, rig.CargoPoint);
        Assert.Equal(PropArt.BedCapacity(type), load.Count);
        var boxes = load.Select(item => ShapeProbe.Bounds(ShapeProbe.Shapes(item))).ToList();
        foreach (var (min, max) in boxes)
        {
            Assert.InRange(min.Y, floor.Max.Y - 0.02f, floor.Max.Y + 0.02f);
            Assert.True(min.X >= floor.Min.X && max.X <= floor.Max.X && min.Z >= floor.Min.Z && max.Z <= floor.Max.Z, $"{type} hangs over the bed");
        }

        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                // Two pieces are apart when one ends before the other begins along X or Z;
                // touching counts as apart, as with X from 0 to 1 and from 1 to 2. Height is left
                // out, so stacked pieces would count as overlapping.
                var apart = boxes[i].Max.X <= boxes[j].Min.X || boxes[j].Max.X <= boxes[i].Min.X || boxes[i].Max.Z <= boxes[j].Min.Z || boxes[j].Max.Z <= boxes[i].Min.Z;
                Assert.True(apart, $"{type} pieces {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void Switching_off_the_fires_leaves_no_flame_or_glow_burning()
    {
        using var host = new GameHost();
        var site = PropArt.BuildFireSite(new GameObject("l").transform);
        Assert.NotEmpty(site.Fires);
        foreach (var fire in site.Fires)
        {
            fire.SetActive(false);
        }

        var burning = ShapeProbe.Shapes(site.Root, includeInactive: false).Where(s => s.Color == Palette.Fire || s.Color == Palette.FireCore);
        Assert.Empty(burning);
        // The target hangs directly on the site's root and not on a fire, so switching the fires
        // off leaves it active.
        Assert.Same(site.Root.transform, site.Target.Parent);
    }
}
