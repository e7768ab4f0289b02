using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Which members of the batches that move as one go into their merged mesh, and where each stood against its
/// batch when merged. A merged member seen elsewhere against its batch (a wheel turning, a lamp, a load lifted
/// off) is loose from then on, drawn on its own; see-through, hidden and invisible members never merge.
/// </summary>
internal sealed class MovingBatchMembers
{
    // How far (in matrix terms) a member may drift against its batch before it counts as moving on its own.
    private const float Drift = 2e-3f;

    private readonly Dictionary<StaticBatch, Merged> _merged = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<ShapeRenderer> _loose = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether the shape was merged into its moving batch once and has since moved on its own.</summary>
    public bool IsLoose(ShapeRenderer shape) => _loose.Contains(shape);

    /// <summary>
    /// Checks the merged members of <paramref name="batch"/> against where they stood (<paramref name="inverse"/>
    /// undoes the batch's transform this frame); true when the merge must be made again.
    /// </summary>
    public bool NeedsMerge(StaticBatch batch, in Matrix4x4 inverse)
    {
        if (!_merged.TryGetValue(batch, out var merged))
        {
            return true;
        }

        var moved = false;
        foreach (var (shape, placed) in merged.Placed)
        {
            if (!Near(shape.WorldMatrix * inverse, placed))
            {
                _loose.Add(shape);
                moved = true;
            }
        }

        return moved || merged.Version != batch.Version;
    }

    /// <summary>Chooses the members to merge now, lit ones and glowing ones apart, each with its matrix around the batch.</summary>
    public void Merge(StaticBatch batch, in Matrix4x4 inverse, List<(ShapeRenderer Shape, Matrix4x4 Local)> lit, List<(ShapeRenderer Shape, Matrix4x4 Local)> glowing)
    {
        if (!_merged.TryGetValue(batch, out var merged))
        {
            merged = new Merged();
            _merged.Add(batch, merged);
        }

        merged.Version = batch.Version;
        merged.Placed.Clear();
        lit.Clear();
        glowing.Clear();
        var members = batch.Members;
        for (var i = 0; i < members.Count; i++)
        {
            var shape = members[i];

            // See-through shapes keep to the later, see-through pass.
            if (!shape.Visible || shape.Color.A != 255 || _loose.Contains(shape))
            {
                continue;
            }

            var local = shape.WorldMatrix * inverse;
            (shape.Emissive ? glowing : lit).Add((shape, local));
            merged.Placed[shape] = local;
        }
    }

    /// <summary>Forgets a batch that is gone, with its loose members.</summary>
    public void Forget(StaticBatch batch)
    {
        _merged.Remove(batch);
        var members = batch.Members;
        for (var i = 0; i < members.Count; i++)
        {
            _loose.Remove(members[i]);
        }
    }

    public void Clear()
    {
        _merged.Clear();
        _loose.Clear();
    }

    private static bool Near(in Matrix4x4 a, in Matrix4x4 b) =>
        MathF.Abs(a.M11 - b.M11) < Drift && MathF.Abs(a.M12 - b.M12) < Drift && MathF.Abs(a.M13 - b.M13) < Drift
        && MathF.Abs(a.M21 - b.M21) < Drift && MathF.Abs(a.M22 - b.M22) < Drift && MathF.Abs(a.M23 - b.M23) < Drift
        && MathF.Abs(a.M31 - b.M31) < Drift && MathF.Abs(a.M32 - b.M32) < Drift && MathF.Abs(a.M33 - b.M33) < Drift
        && MathF.Abs(a.M41 - b.M41) < Drift && MathF.Abs(a.M42 - b.M42) < Drift && MathF.Abs(a.M43 - b.M43) < Drift;

    private sealed class Merged
    {
        public Dictionary<ShapeRenderer, Matrix4x4> Placed { get; } = new(ReferenceEqualityComparer.Instance);

        public int Version { get; set; } = -1;
    }
}
