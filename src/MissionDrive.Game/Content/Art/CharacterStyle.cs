using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>Colours and gear of one look. <see cref="Detail"/> colours the tie, bag, bands or badge.</summary>
internal sealed record CharacterStyle(
    Color Skin,
    Color Hair,
    Color Shirt,
    Color Pants,
    Color Shoes,
    Color Headwear,
    Color Detail,
    CharacterGear Gear)
{
    public bool Has(CharacterGear gear) => (Gear & gear) != 0;

    /// <summary>Hats that cover the whole crown replace the hair.</summary>
    public bool ShowsHair => !Has(CharacterGear.Helmet | CharacterGear.HardHat | CharacterGear.Beanie);
}
