using System.Numerics;
using Quillo.Engine;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Keeps the pieces that stand still merged, per texture, lighting and stretch of ground, so a level draws in a
/// few calls. A static piece is merged from the first frame it is seen; any other piece once it has stood still
/// for <see cref="SettleFrames"/> frames (a door that has swung, an item that has landed). A merged piece that
/// moves, changes its look or is hidden leaves its merge at once, which is remade without it, and is drawn on its
/// own until it stands still again. Pieces that have moved are merged apart from those that never have, in smaller
/// squares, so a door that swings remakes only the small merge of what is around it, not the walls'.
/// </summary>
internal sealed class MergedPieces : IDisposable
{
    /// <summary>How long a piece that moves must stand still before it is merged: a door between swings, a
    /// dropped item once it lies; an actor's parts, which move every frame, never are.</summary>
    public const int SettleFrames = 30;

    private readonly Func<MeshRenderer, string?> _textureOf;
    private readonly Dictionary<MeshRenderer, Piece> _pieces = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BatchKey, Group> _groups = new();
    private readonly List<Group> _dirty = new();
    private readonly List<MeshRenderer> _gone = new();
    private readonly List<StaticBatch> _batches = new();
    private long _frame;

    /// <param name="textureOf">The texture a piece is drawn with, null for its plain colour.</param>
    public MergedPieces(Func<MeshRenderer, string?> textureOf) => _textureOf = textureOf;

    public IReadOnlyList<StaticBatch> Batches => _batches;

    /// <summary>Drawn within a merge this frame, not on its own.</summary>
    public bool IsMerged(MeshRenderer r) => _pieces.TryGetValue(r, out var p) && p.Group?.Batch != null;

    /// <summary>Brings the merges up to date with the pieces shown this frame (every live renderer, once each).</summary>
    public void Update(IReadOnlyList<MeshRenderer> shown)
    {
        _frame++;
        foreach (var r in shown)
        {
            if (!_pieces.TryGetValue(r, out var p))
            {
                p = new Piece(r);
                _pieces[r] = p;
            }
            p.Seen = _frame;
            if (!p.StandsAsBefore(r))
            {
                Leave(p);
                p.Moved(r);
            }
            else if (p.Group == null && ++p.StillFrames >= SettleFrames) Join(r, p);
        }
        // Pieces no longer shown (hidden, switched off, destroyed) leave and are forgotten.
        if (_pieces.Count > shown.Count)
        {
            foreach (var (r, p) in _pieces)
                if (p.Seen != _frame) _gone.Add(r);
            foreach (var r in _gone)
            {
                Leave(_pieces[r]);
                _pieces.Remove(r);
            }
            _gone.Clear();
        }
        if (_dirty.Count == 0) return;
        foreach (var g in _dirty) Remake(g);
        _dirty.Clear();
        _batches.Clear();
        foreach (var g in _groups.Values)
            if (g.Batch != null) _batches.Add(g.Batch);
    }

    /// <summary>Lets every merge go, as a new scene is built.</summary>
    public void Clear()
    {
        foreach (var g in _groups.Values) g.Batch?.Dispose();
        _groups.Clear();
        _pieces.Clear();
        _dirty.Clear();
        _batches.Clear();
    }

    public void Dispose() => Clear();

    private void Join(MeshRenderer r, Piece p)
    {
        var (cx, cz) = StaticBatch.CellOf(r, p.HasMoved ? StaticBatch.MovedCellSize : StaticBatch.CellSize);
        var key = new BatchKey(_textureOf(r), r.Emissive, r.Color.A < 0.999f, cx, cz, p.HasMoved);
        if (!_groups.TryGetValue(key, out var g)) _groups[key] = g = new Group(key);
        g.Members.Add(r);
        p.Group = g;
        MarkDirty(g);
    }

    private void Leave(Piece p)
    {
        if (p.Group is not { } g) return;
        g.Members.Remove(p.Renderer);
        p.Group = null;
        MarkDirty(g);
    }

    private void MarkDirty(Group g)
    {
        if (g.Dirty) return;
        g.Dirty = true;
        _dirty.Add(g);
    }

    private void Remake(Group g)
    {
        g.Dirty = false;
        g.Batch?.Dispose();
        // A piece alone gains nothing from merging: it is drawn on its own.
        g.Batch = g.Members.Count >= 2 ? StaticBatch.Build(g.Key, g.Members) : null;
        if (g.Members.Count == 0) _groups.Remove(g.Key);
    }

    /// <summary>A piece as it stood when last seen, and how long it has stood so.</summary>
    private sealed class Piece
    {
        private int _version;
        private Matrix4x4 _world;
        private (Engine.Mesh, Rgba, string?, bool) _look;

        public Piece(MeshRenderer r)
        {
            Renderer = r;
            Remember(r);
            HasMoved = !r.Static;
            // A static piece is taken as standing still from the start: the level's walls merge in its first frame.
            StillFrames = r.Static ? SettleFrames : 0;
        }

        public MeshRenderer Renderer { get; }
        public Group? Group { get; set; }
        public int StillFrames { get; set; }
        public long Seen { get; set; }

        /// <summary>Not static, or moved since it was first seen: merged apart from the pieces that never move.</summary>
        public bool HasMoved { get; private set; }

        /// <summary>In the same place (a write of the same place is no move) with the same look.</summary>
        public bool StandsAsBefore(MeshRenderer r) =>
            (r.Transform.Version == _version || r.Transform.WorldMatrix == _world) && Look(r) == _look;

        public void Moved(MeshRenderer r)
        {
            Remember(r);
            HasMoved = true;
            StillFrames = 0;
        }

        private void Remember(MeshRenderer r)
        {
            _version = r.Transform.Version;
            _world = r.Transform.WorldMatrix;
            _look = Look(r);
        }

        private static (Engine.Mesh, Rgba, string?, bool) Look(MeshRenderer r) => (r.Mesh, r.Color, r.Texture, r.Emissive);
    }

    private sealed class Group(BatchKey key)
    {
        public BatchKey Key { get; } = key;
        public List<MeshRenderer> Members { get; } = new();
        public StaticBatch? Batch { get; set; }
        public bool Dirty { get; set; }
    }
}
