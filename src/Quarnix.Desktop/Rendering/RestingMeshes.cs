using System.Runtime.InteropServices;

namespace Quarnix.Desktop;

/// <summary>
/// Sorts out the solid meshes that have stayed exactly as they were for a few frames. Those are drawn once into a kept
/// picture over the still scenery, so that a frame shades only what moves: between moves the board's tiles sit still,
/// and they fill most of the picture. Solid meshes hide one another by depth alone, so the kept picture looks the same
/// as drawing them all anew.
/// </summary>
internal sealed class RestingMeshes
{
    /// <summary>Frames a mesh must stay unchanged before it is kept.</summary>
    public const int SettleFrames = 2;

    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly List<(MeshRenderer Renderer, PixelRect Footprint)> _kept = [];
    private long _frame;

    /// <summary>Meshes to draw this frame over the kept picture.</summary>
    public List<MeshRenderer> Live { get; } = [];

    /// <summary>Meshes to add to the kept picture.</summary>
    public List<MeshRenderer> Joining { get; } = [];

    /// <summary>
    /// The parts of the kept picture to draw anew, because what was kept there moved, changed or left. They don't
    /// overlap, so that tiles that start to move at both ends of the board don't have all between them drawn again.
    /// </summary>
    public List<PixelRect> Stale { get; } = [];

    /// <summary>Forgets the kept picture, as when the scenery under it is drawn anew: meshes at rest join it again.</summary>
    public void Reset()
    {
        foreach (var renderer in _entries.Keys)
        {
            CollectionsMarshal.GetValueRefOrNullRef(_entries, renderer).IsKept = false;
        }
    }

    /// <summary>Sorts this frame's meshes, seen in a picture of the given size.</summary>
    /// <param name="radiusOf">How far a mesh reaches from its origin.</param>
    public void Sort(List<MeshRenderer> renderers, in SceneView view, int width, int height, Func<Mesh, float> radiusOf)
    {
        _frame++;
        Live.Clear();
        Joining.Clear();
        _kept.Clear();
        Stale.Clear();

        foreach (var renderer in renderers)
        {
            var instance = MeshInstance.Of(renderer.Object.LocalToWorld, renderer.Material);
            var canKeep = renderer.Material.Blend == BlendMode.Opaque;
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, renderer, out var isKnown);
            if (isKnown && canKeep && entry.Mesh == renderer.Mesh && entry.Instance == instance)
            {
                entry.UnchangedFrames++;
            }
            else
            {
                if (entry.IsKept)
                {
                    MarkStale(entry.Footprint);
                }

                entry = new Entry { Mesh = renderer.Mesh, Instance = instance };
            }

            entry.SeenFrame = _frame;
            if (entry.IsKept)
            {
                _kept.Add((renderer, entry.Footprint));
            }
            else if (canKeep && entry.UnchangedFrames >= SettleFrames)
            {
                entry.IsKept = true;
                entry.Footprint = Footprint(renderer, view, width, height, radiusOf);
                Joining.Add(renderer);
            }
            else
            {
                Live.Add(renderer);
            }
        }

        foreach (var (renderer, entry) in _entries)
        {
            if (entry.SeenFrame != _frame)
            {
                if (entry.IsKept)
                {
                    MarkStale(entry.Footprint);
                }

                _entries.Remove(renderer);
            }
        }
    }

    /// <summary>Gathers the kept meshes that reach into a part of the picture, to draw there again.</summary>
    public void GatherKept(PixelRect area, List<MeshRenderer> into)
    {
        into.Clear();
        foreach (var (renderer, footprint) in _kept)
        {
            if (footprint.Overlaps(area))
            {
                into.Add(renderer);
            }
        }
    }

    private void MarkStale(PixelRect area)
    {
        // A part that overlaps others swallows them, and may then overlap more.
        for (var i = Stale.Count - 1; i >= 0; i--)
        {
            if (Stale[i].Overlaps(area))
            {
                area = area.Union(Stale[i]);
                Stale.RemoveAt(i);
                i = Stale.Count;
            }
        }

        Stale.Add(area);
    }

    /// <summary>The pixels the mesh may cover, outline included, with a little to spare.</summary>
    private static PixelRect Footprint(MeshRenderer renderer, in SceneView view, int width, int height, Func<Mesh, float> radiusOf)
    {
        var m = renderer.Object.LocalToWorld;
        var stretch = MathF.Sqrt(
            (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M13 * m.M13) +
            (m.M21 * m.M21) + (m.M22 * m.M22) + (m.M23 * m.M23) +
            (m.M31 * m.M31) + (m.M32 * m.M32) + (m.M33 * m.M33));
        var reach = (radiusOf(renderer.Mesh) * stretch) + renderer.Material.OutlineWidth + 0.01f;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -reach : reach, (corner & 2) == 0 ? -reach : reach, (corner & 4) == 0 ? -reach : reach);
            var clip = Vector4.Transform(new Vector4(m.Translation + offset, 1), view.ViewProjection);
            if (clip.W < 1e-4f)
            {
                return new PixelRect(0, 0, width, height);
            }

            var pixel = ((new Vector2(clip.X, clip.Y) / clip.W * 0.5f) + new Vector2(0.5f)) * new Vector2(width, height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        const int Spare = 2;
        return new PixelRect(
            Math.Clamp((int)MathF.Floor(min.X) - Spare, 0, width),
            Math.Clamp((int)MathF.Floor(min.Y) - Spare, 0, height),
            Math.Clamp((int)MathF.Ceiling(max.X) + Spare, 0, width),
            Math.Clamp((int)MathF.Ceiling(max.Y) + Spare, 0, height));
    }

    private struct Entry
    {
        public Mesh Mesh;
        public MeshInstance Instance;
        public int UnchangedFrames;
        public long SeenFrame;
        public bool IsKept;
        public PixelRect Footprint;
    }
}

/// <summary>A rectangle of pixels from its bottom left corner, inclusive, to its top right one, exclusive.</summary>
internal readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public static PixelRect Empty => default;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public PixelRect Union(PixelRect other) =>
        IsEmpty ? other :
        other.IsEmpty ? this :
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Overlaps(PixelRect other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
}
