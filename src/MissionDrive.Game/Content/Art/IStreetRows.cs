namespace MissionDrive.Game.Content.Art;

/// <summary>What one map style puts along a street, row by row; <see cref="RouteScenery"/> walks the route and asks.</summary>
internal interface IStreetRows
{
    /// <summary>The nearest and the farthest the front row's items follow one another.</summary>
    (float Nearest, float Farthest) FrontSpacing { get; }

    /// <summary>How often the last pass tries to fill a gap beside the sidewalk.</summary>
    float FillStep { get; }

    /// <summary>Whatever must be laid out before the rows, with the whole street's length known.</summary>
    void Begin(float length);

    /// <summary>An item just behind the sidewalk at <paramref name="s"/> on <paramref name="side"/> (1 right, -1 left).</summary>
    void Front(float s, int side);

    /// <summary>An item of the back row, further out.</summary>
    void Back(float s, int side);

    /// <summary>Greenery in a hole the rows left next to the sidewalk on <paramref name="side"/>.</summary>
    void Fill(float s, int side);
}
