using System.Buffers;
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillo.Engine;

/// <summary>
/// Where agents can walk in the current scene: a grid of cells (about 0.2 units) over the tops of the colliders
/// marked <see cref="Collider.NavWalkable"/>, with several levels per cell where floors lie above each other.
/// A cell is left out where an agent of <see cref="AgentRadius"/> standing on it would touch a static solid
/// collider above the step height; neighbouring cells join when their heights differ by at most the step height,
/// which joins stairs and ramps. Colliders that move (rigid bodies, controllers, agents, and those marked
/// <see cref="Collider.NavDynamic"/>, such as doors) and triggers are left out: agents stop at them instead.
/// It is built when a scene finishes building and again only on <see cref="Build"/>; paths are found with A*
/// and straightened where the grid allows. The build's loops run once per load over a few hundred thousand
/// cells; an installed copy has them compiled ahead, which a method marked to be compiled optimised at run time
/// would lose, so none is.
/// </summary>
public sealed class NavMesh
{
    /// <summary>The four sides and the four corners.</summary>
    private const int MaxNeighbours = 8;

    private const int MaxColumns = 4_000_000;

    private readonly PhysicsWorld _physics;
    private float _cell = 0.2f;
    private float _minX, _minZ;
    private int _w, _h;
    private int[] _colStart = [0];
    private float[] _y = [];
    private bool[] _blocked = [];
    private int[] _component = [];
    private int[] _nodeColumn = [];
    private Vector3[] _nodePos = [];

    // A* scratch, reset lazily by stamp.
    private float[] _g = [];
    private int[] _parent = [];
    private int[] _stamp = [];
    private bool[] _closed = [];
    private int _search;
    private readonly PriorityQueue<int, float> _open = new();
    // Kept between searches: a chase asks for a path several times a second.
    private readonly List<int> _pathNodes = new();
    private readonly List<Vector3> _pathPoints = new();

    internal NavMesh(PhysicsWorld physics) => _physics = physics;

    /// <summary>The navigation grid of the current runtime.</summary>
    public static NavMesh Current => Runtime.Require.Physics.Navigation;

    public float CellSize { get; set; } = 0.2f;
    public float AgentRadius { get; set; } = 0.3f;
    public float AgentHeight { get; set; } = 1.6f;

    /// <summary>Highest step between neighbouring cells that agents walk up or down.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Steepest walkable surface in degrees.</summary>
    public float MaxSlope { get; set; } = 45f;

    /// <summary>Grows at every build, so agents know their paths are from an older grid.</summary>
    public int Version { get; private set; }

    /// <summary>Walkable places (cells × levels) in the grid.</summary>
    public int WalkableCount { get; private set; }

    public bool IsEmpty => WalkableCount == 0;

    /// <summary>The height of the lowest walkable place: nothing of the level's ground lies below it. Negative infinity without a grid.</summary>
    public float Bottom { get; private set; } = float.NegativeInfinity;

    private int NodeCount => _y.Length;

    /// <summary>Builds the grid from the colliders in the world now.</summary>
    public void Build()
    {
        Version++;
        _physics.SyncTransforms();
        var floors = new List<Collider>();
        foreach (var c in _physics.Colliders)
            if (c.NavWalkable && !c.IsTrigger && c.Shape != null) floors.Add(c);
        WalkableCount = 0;
        Bottom = float.NegativeInfinity;
        _w = _h = 0;
        _colStart = [0];
        _y = [];
        _blocked = [];
        _component = [];
        if (floors.Count == 0) return;

        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var f in floors)
        {
            var b = f.Shape!.WorldBoundingBox;
            minX = MathF.Min(minX, b.Min.X); minZ = MathF.Min(minZ, b.Min.Z);
            maxX = MathF.Max(maxX, b.Max.X); maxZ = MathF.Max(maxZ, b.Max.Z);
        }
        _cell = MathF.Max(CellSize, 0.02f);
        while ((long)((maxX - minX) / _cell + 1) * (long)((maxZ - minZ) / _cell + 1) > MaxColumns) _cell *= 1.5f;
        if (_cell > CellSize * 1.01f) Log.Warning($"Navigation grid too large at {CellSize} units a cell; using {_cell:0.###}.");
        _minX = minX;
        _minZ = minZ;
        _w = (int)MathF.Ceiling((maxX - minX) / _cell) + 1;
        _h = (int)MathF.Ceiling((maxZ - minZ) / _cell) + 1;

        SampleFloors(floors);
        ErodeEdges();
        BlockObstacles();
        LabelComponents();
        int n = NodeCount;
        _g = new float[n];
        _parent = new int[n];
        _stamp = new int[n];
        _closed = new bool[n];
    }

    private Vector3 CellCentre(int cx, int cz) => new(_minX + cx * _cell, 0, _minZ + cz * _cell);

    /// <summary>
    /// The levels of every column, from rays cast down onto the floors; the rows of the grid are sampled on
    /// several cores at once and then laid end to end.
    /// </summary>
    private void SampleFloors(List<Collider> floors)
    {
        float cosSlope = MathF.Cos(Math.Clamp(MaxSlope, 0, 89.9f) * MathUtil.Deg2Rad);
        var probes = new FloorProbe[floors.Count];
        for (int i = 0; i < floors.Count; i++)
        {
            var shape = floors[i].Shape!;
            var b = shape.WorldBoundingBox;
            bool isBox = BoxFloor.TryCreate(shape, out var box);
            probes[i] = new FloorProbe(shape, isBox, box, b.Max.Y + 0.1f,
                Math.Max(0, (int)MathF.Floor((b.Min.X - _minX) / _cell)), Math.Min(_w - 1, (int)MathF.Ceiling((b.Max.X - _minX) / _cell)),
                Math.Max(0, (int)MathF.Floor((b.Min.Z - _minZ) / _cell)), Math.Min(_h - 1, (int)MathF.Ceiling((b.Max.Z - _minZ) / _cell)));
        }
        var rows = new RowLevels[_h];
        Parallel.For(0, _h, cz => rows[cz] = SampleRow(cz, probes, cosSlope));

        int total = 0;
        foreach (var row in rows) total += row.Count;
        var cols = new int[_w * _h + 1];
        _y = new float[total];
        _blocked = new bool[total];
        _nodeColumn = new int[total];
        _nodePos = new Vector3[total];
        int at = 0;
        for (int cz = 0; cz < _h; cz++)
        {
            var row = rows[cz];
            for (int cx = 0; cx < _w; cx++)
            {
                int col = cz * _w + cx;
                cols[col] = at;
                var c = CellCentre(cx, cz);
                for (int k = row.First[cx]; k < row.First[cx + 1]; k++, at++)
                {
                    _y[at] = row.Heights[k];
                    _nodeColumn[at] = col;
                    _nodePos[at] = new Vector3(c.X, row.Heights[k], c.Z);
                }
            }
        }
        cols[_w * _h] = at;
        _colStart = cols;
    }

    /// <summary>One row's levels: the floors it crosses sampled at each cell, each column's bottom up.</summary>
    private RowLevels SampleRow(int cz, FloorProbe[] probes, float cosSlope)
    {
        var columns = new List<int>();
        var heights = new List<float>();
        var down = new JVector(0, -1, 0);
        foreach (var probe in probes)
        {
            if (cz < probe.Z0 || cz > probe.Z1) continue;
            var shape = probe.Shape;
            var body = shape.RigidBody;
            var ori = body.Orientation;
            var pos = body.Position;
            for (int cx = probe.X0; cx <= probe.X1; cx++)
            {
                var p = CellCentre(cx, cz);
                var origin = new Vector3(p.X, probe.Top, p.Z);
                float lambda;
                Vector3 nrm;
                if (probe.IsBox)
                {
                    if (!probe.Box.CastDown(origin, out lambda, out nrm)) continue;
                }
                else
                {
                    if (!NarrowPhase.RayCast(shape, ori, pos, origin, down, out lambda, out var normal)) continue;
                    nrm = normal;
                    if (nrm.LengthSquared() > 1e-12f) nrm = Vector3.Normalize(nrm);
                }
                if (MathF.Abs(nrm.Y) < cosSlope) continue;
                columns.Add(cx);
                heights.Add(probe.Top - lambda);
            }
        }
        // By column (a counting sort), then each column's samples bottom up.
        var first = new int[_w + 1];
        foreach (int cx in columns) first[cx + 1]++;
        for (int cx = 0; cx < _w; cx++) first[cx + 1] += first[cx];
        var sorted = new float[heights.Count];
        var next = first.AsSpan(0, _w).ToArray();
        for (int k = 0; k < columns.Count; k++) sorted[next[columns[k]]++] = heights[k];
        var levels = new float[sorted.Length];
        var levelFirst = new int[_w + 1];
        int count = 0;
        for (int cx = 0; cx < _w; cx++)
        {
            levelFirst[cx] = count;
            int from = first[cx], n = first[cx + 1] - from;
            if (n > 1) Array.Sort(sorted, from, n);
            float last = float.NegativeInfinity;
            for (int k = from; k < from + n; k++)
            {
                float y = sorted[k];
                // Surfaces closer than the agent's height count as one level (the upper one).
                if (y - last < AgentHeight && count > levelFirst[cx]) levels[count - 1] = MathF.Max(levels[count - 1], y);
                else levels[count++] = y;
                last = levels[count - 1];
            }
        }
        levelFirst[_w] = count;
        return new RowLevels(levelFirst, levels, count);
    }

    /// <summary>A walkable collider as the rows sample it: its shape, its box form if it has one, the height the
    /// rays start from and the cells under its bounds.</summary>
    private readonly record struct FloorProbe(RigidBodyShape Shape, bool IsBox, BoxFloor Box, float Top, int X0, int X1, int Z0, int Z1);

    /// <summary>A sampled row: where each column's levels start in <see cref="Heights"/> (one more entry than
    /// columns) and how many there are.</summary>
    private readonly record struct RowLevels(int[] First, float[] Heights, int Count);

    /// <summary>
    /// An agent stands no closer to a floor's edge than its radius: cells beside a drop are left out (a rise beside a
    /// cell is an obstacle's business, not an edge).
    /// </summary>
    private void ErodeEdges()
    {
        int reach = Math.Max(1, (int)(AgentRadius / _cell));
        // Rows on several cores: each node is looked at once, and only its own flag is written.
        Parallel.For(0, _h, cz => ErodeRow(cz, reach));
    }

    private void ErodeRow(int cz, int reach)
    {
        for (int cx = 0; cx < _w; cx++)
        {
            int col = cz * _w + cx;
            for (int i = _colStart[col]; i < _colStart[col + 1]; i++)
            {
                for (int dz = -reach; dz <= reach && !_blocked[i]; dz++)
                for (int dx = -reach; dx <= reach; dx++)
                {
                    if (dx * dx + dz * dz > reach * reach + 1) continue;
                    if (HasLevel(cx + dx, cz + dz, _y[i])) continue;
                    _blocked[i] = true;
                    break;
                }
            }
        }
    }

    private bool HasLevel(int cx, int cz, float y)
    {
        if (cx < 0 || cz < 0 || cx >= _w || cz >= _h) return false;
        int col = cz * _w + cx;
        for (int i = _colStart[col]; i < _colStart[col + 1]; i++)
            if (_y[i] >= y - StepHeight && _y[i] <= y + AgentHeight) return true;
        return false;
    }

    private static bool IsObstacle(Collider c) =>
        !c.IsTrigger && !c.NavDynamic && !c.IsAgent && c is not CharacterController && c.AttachedRigidBody == null && c.Shape != null;

    /// <summary>
    /// Leaves out the cells where an agent would touch a static solid. The obstacles are tested on several cores at
    /// once: two may block the same cell, and a cell once blocked stays so, so the grid comes out the same.
    /// </summary>
    private void BlockObstacles()
    {
        var obstacles = new List<Collider>();
        foreach (var c in _physics.Colliders)
            if (IsObstacle(c)) obstacles.Add(c);
        Parallel.ForEach(obstacles, Block);
        int walkable = 0;
        float bottom = float.PositiveInfinity;
        for (int i = 0; i < _blocked.Length; i++)
        {
            if (_blocked[i]) continue;
            walkable++;
            bottom = MathF.Min(bottom, _y[i]);
        }
        WalkableCount = walkable;
        Bottom = walkable > 0 ? bottom : float.NegativeInfinity;
    }

    private void Block(Collider c)
    {
        float r = AgentRadius;
        float span = MathF.Max(AgentHeight - StepHeight, 2 * r + 0.01f);
        float half = MathF.Max(span / 2 - r, 0);
        var capsule = SupportPrimitives.CreateCapsule(r, half);
        var ident = JQuaternion.Identity;
        var shape = c.Shape!;
        var body = shape.RigidBody;
        var b = shape.WorldBoundingBox;
        var ori = body.Orientation;
        var pos = body.Position;
        bool isBox = BoxObstacle.TryCreate(shape, out var box);
        int x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - r - _minX) / _cell)), x1 = Math.Min(_w - 1, (int)MathF.Ceiling((b.Max.X + r - _minX) / _cell));
        int z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - r - _minZ) / _cell)), z1 = Math.Min(_h - 1, (int)MathF.Ceiling((b.Max.Z + r - _minZ) / _cell));
        for (int cz = z0; cz <= z1; cz++)
        for (int cx = x0; cx <= x1; cx++)
        {
            int col = cz * _w + cx;
            for (int i = _colStart[col]; i < _colStart[col + 1]; i++)
            {
                if (_blocked[i]) continue;
                float y = _y[i];
                if (b.Max.Y < y + StepHeight || b.Min.Y > y + AgentHeight) continue;
                var p = CellCentre(cx, cz);
                var centre = new Vector3(p.X, y + StepHeight + span / 2, p.Z);
                if (isBox ? box.Overlaps(centre, half, r) : NarrowPhase.Overlap(capsule, shape, ident, ori, centre, pos)) _blocked[i] = true;
            }
        }
    }

    /// <summary>
    /// Numbers the connected parts of the grid. Finding a node's neighbours is the costly part and each node's are
    /// independent, so they are found for every row on several cores first; the flood fill then only follows them.
    /// </summary>
    private void LabelComponents()
    {
        int nodes = NodeCount;
        _component = new int[nodes];
        Array.Fill(_component, -1);
        var edges = ArrayPool<int>.Shared.Rent(nodes * MaxNeighbours);
        var counts = ArrayPool<byte>.Shared.Rent(nodes);
        var stack = ArrayPool<int>.Shared.Rent(nodes);
        try
        {
            Parallel.For(0, _h, cz =>
            {
                for (int node = _colStart[cz * _w]; node < _colStart[(cz + 1) * _w]; node++)
                    counts[node] = _blocked[node] ? (byte)0 : (byte)Neighbours(node, edges.AsSpan(node * MaxNeighbours, MaxNeighbours));
            });
            int label = 0;
            for (int s = 0; s < nodes; s++)
            {
                if (_blocked[s] || _component[s] >= 0) continue;
                _component[s] = label;
                int top = 0;
                stack[top++] = s;
                while (top > 0)
                {
                    int n = stack[--top];
                    int first = n * MaxNeighbours;
                    for (int i = first; i < first + counts[n]; i++)
                    {
                        int next = edges[i];
                        if (_component[next] >= 0) continue;
                        _component[next] = label;
                        stack[top++] = next;
                    }
                }
                label++;
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(edges);
            ArrayPool<byte>.Shared.Return(counts);
            ArrayPool<int>.Shared.Return(stack);
        }
    }

    private int ColumnOf(int node) => _nodeColumn[node];

    private Vector3 PositionOf(int node) => _nodePos[node];

    /// <summary>The walkable level of a column nearest to a height, within the step height; -1 if none.</summary>
    private int LevelAt(int cx, int cz, float y, float tolerance)
    {
        if (cx < 0 || cz < 0 || cx >= _w || cz >= _h) return -1;
        int col = cz * _w + cx;
        int best = -1;
        float bestD = tolerance;
        for (int i = _colStart[col]; i < _colStart[col + 1]; i++)
        {
            if (_blocked[i]) continue;
            float d = MathF.Abs(_y[i] - y);
            if (d <= bestD) { bestD = d; best = i; }
        }
        return best;
    }

    /// <summary>The walkable nodes an agent steps to from a node: the four sides, then the four corners.</summary>
    private int Neighbours(int node, Span<int> result)
    {
        int col = ColumnOf(node);
        int cx = col % _w, cz = col / _w;
        float y = _y[node];
        int east = LevelAt(cx + 1, cz, y, StepHeight), west = LevelAt(cx - 1, cz, y, StepHeight);
        int north = LevelAt(cx, cz + 1, y, StepHeight), south = LevelAt(cx, cz - 1, y, StepHeight);
        int count = 0;
        if (east >= 0) result[count++] = east;
        if (west >= 0) result[count++] = west;
        if (north >= 0) result[count++] = north;
        if (south >= 0) result[count++] = south;
        // No cutting corners: both sides of a diagonal step must be walkable too.
        count = Corner(cx + 1, cz + 1, y, east >= 0 && north >= 0, result, count);
        count = Corner(cx + 1, cz - 1, y, east >= 0 && south >= 0, result, count);
        count = Corner(cx - 1, cz + 1, y, west >= 0 && north >= 0, result, count);
        return Corner(cx - 1, cz - 1, y, west >= 0 && south >= 0, result, count);
    }

    private int Corner(int cx, int cz, float y, bool sidesOpen, Span<int> result, int count)
    {
        if (!sidesOpen) return count;
        int n = LevelAt(cx, cz, y, StepHeight);
        if (n >= 0) result[count++] = n;
        return count;
    }

    /// <summary>The walkable node nearest to a point (a level within reach below or above it first); -1 if none.</summary>
    private int Nearest(Vector3 p, int component = -1)
    {
        if (IsEmpty) return -1;
        // Clamped so that a point however far away has cell numbers that cannot overflow.
        int cx = (int)MathF.Round(Math.Clamp((p.X - _minX) / _cell, -1e7f, 1e7f));
        int cz = (int)MathF.Round(Math.Clamp((p.Z - _minZ) / _cell, -1e7f, 1e7f));
        int best = -1;
        float bestD = float.MaxValue;
        // From the first ring that reaches the grid out to its farthest corner: a point far off the grid still
        // finds its nearest cell, without looking at the empty rings between.
        int firstRing = Math.Max(Math.Max(-cx, cx - (_w - 1)), Math.Max(Math.Max(-cz, cz - (_h - 1)), 0));
        int maxRing = Math.Max(Math.Max(cx, _w - 1 - cx), Math.Max(cz, _h - 1 - cz));
        for (int ring = firstRing; ring <= maxRing; ring++)
        {
            if (best >= 0 && (ring - 1) * _cell > MathF.Sqrt(bestD)) break;
            // Only the ring's own cells that lie on the grid, row by row and left to right.
            int z0 = Math.Max(cz - ring, 0), z1 = Math.Min(cz + ring, _h - 1);
            int x0 = Math.Max(cx - ring, 0), x1 = Math.Min(cx + ring, _w - 1);
            for (int z = z0; z <= z1; z++)
            {
                if (Math.Abs(z - cz) == ring)
                {
                    for (int x = x0; x <= x1; x++) Consider(x, z, p, component, ref best, ref bestD);
                    continue;
                }
                if (cx - ring >= 0 && cx - ring < _w) Consider(cx - ring, z, p, component, ref best, ref bestD);
                if (cx + ring >= 0 && cx + ring < _w) Consider(cx + ring, z, p, component, ref best, ref bestD);
            }
        }
        return best;
    }

    private void Consider(int x, int z, Vector3 p, int component, ref int best, ref float bestD)
    {
        int col = z * _w + x;
        for (int i = _colStart[col]; i < _colStart[col + 1]; i++)
        {
            if (_blocked[i] || component >= 0 && _component[i] != component) continue;
            var q = CellCentre(x, z);
            float dy = _y[i] - p.Y;
            // Height counts more than distance across, so a point is matched with the floor it stands on.
            float d = (q.X - p.X) * (q.X - p.X) + (q.Z - p.Z) * (q.Z - p.Z) + 4 * dy * dy;
            if (d < bestD) { bestD = d; best = i; }
        }
    }

    /// <summary>The point of the grid nearest to a position, if there is a walkable grid at all.</summary>
    public bool SamplePosition(Vector3 position, out Vector3 onMesh)
    {
        onMesh = position;
        if (!IsFinite(position)) return false;
        int n = Nearest(position);
        if (n < 0) return false;
        onMesh = PositionOf(n);
        return true;
    }

    /// <summary>
    /// A path from one point to another as corner points. A target off the grid is replaced by the nearest
    /// walkable point; one that cannot be reached by the nearest reachable point, and the path is then partial.
    /// Null when there is no grid or a point is not finite.
    /// </summary>
    public NavPath? FindPath(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        return FindPath(from, to, corners, out bool partial) ? new NavPath(corners, partial, Version) : null;
    }

    /// <summary>As <see cref="FindPath(Vector3, Vector3)"/>, writing the corners into a list the caller keeps; false where that gives null.</summary>
    internal bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, out bool partial)
    {
        corners.Clear();
        partial = false;
        if (IsEmpty || !IsFinite(from) || !IsFinite(to)) return false;
        int start = Nearest(from);
        if (start < 0) return false;
        int comp = _component[start];
        int anyGoal = Nearest(to);
        if (anyGoal < 0) return false;
        int goal = _component[anyGoal] == comp ? anyGoal : Nearest(to, comp);
        if (goal < 0) return false;
        partial = _component[anyGoal] != comp;
        AStar(start, goal, _pathNodes);
        Smooth(_pathNodes, corners);
        return true;
    }

    private void AStar(int start, int goal, List<int> path)
    {
        _search++;
        _open.Clear();
        Visit(start, 0, -1);
        _open.Enqueue(start, 0);
        var goalPos = PositionOf(goal);
        Span<int> nb = stackalloc int[MaxNeighbours];
        while (_open.TryDequeue(out int n, out _))
        {
            if (_closed[n]) continue;
            _closed[n] = true;
            if (n == goal) break;
            var np = PositionOf(n);
            int count = Neighbours(n, nb);
            for (int i = 0; i < count; i++)
            {
                int m = nb[i];
                var mp = PositionOf(m);
                float g = _g[n] + Vector3.Distance(np, mp);
                if (_stamp[m] == _search && (_closed[m] || g >= _g[m])) continue;
                Visit(m, g, n);
                // A slightly eager estimate: paths stay near the shortest, and far fewer cells are looked at.
                _open.Enqueue(m, g + 1.2f * Vector3.Distance(mp, goalPos));
            }
        }
        path.Clear();
        if (_stamp[goal] != _search) return;
        for (int n = goal; n >= 0; n = _parent[n]) path.Add(n);
        path.Reverse();
    }

    private void Visit(int n, float g, int parent)
    {
        if (_stamp[n] != _search) _closed[n] = false;
        _stamp[n] = _search;
        _g[n] = g;
        _parent[n] = parent;
    }

    /// <summary>Keeps only the corners that a straight walk on the grid cannot cut.</summary>
    private void Smooth(List<int> nodes, List<Vector3> corners)
    {
        if (nodes.Count == 0) return;
        var points = _pathPoints;
        points.Clear();
        foreach (int n in nodes) points.Add(PositionOf(n));
        int i = 0;
        while (i < points.Count - 1)
        {
            int j = i + 1;
            while (j + 1 < points.Count && Walkable(points[i], points[j + 1])) j++;
            corners.Add(points[j]);
            i = j;
        }
        if (corners.Count == 0) corners.Add(points[0]);
    }

    /// <summary>Whether a straight walk between two grid points stays on walkable cells of one connected level.</summary>
    public bool Walkable(Vector3 a, Vector3 b)
    {
        if (IsEmpty) return false;
        var d = b - a;
        float len = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        int steps = Math.Max(1, (int)MathF.Ceiling(len / (_cell * 0.5f)));
        float y = a.Y;
        for (int s = 0; s <= steps; s++)
        {
            var p = a + d * (s / (float)steps);
            int cx = (int)MathF.Round((p.X - _minX) / _cell), cz = (int)MathF.Round((p.Z - _minZ) / _cell);
            int n = LevelAt(cx, cz, y, StepHeight);
            if (n < 0) return false;
            // Off the cell centre the agent's body also reaches the cells beside it.
            float fx = (p.X - _minX) / _cell - cx, fz = (p.Z - _minZ) / _cell - cz;
            if (MathF.Abs(fx) > 0.25f && LevelAt(cx + Math.Sign(fx), cz, y, StepHeight) < 0) return false;
            if (MathF.Abs(fz) > 0.25f && LevelAt(cx, cz + Math.Sign(fz), y, StepHeight) < 0) return false;
            y = _y[n];
        }
        return true;
    }

    /// <summary>The walkable height under a point, nearest to its own height, or the point's height off the grid.</summary>
    public float HeightAt(Vector3 p)
    {
        if (IsEmpty) return p.Y;
        int cx = (int)MathF.Round((p.X - _minX) / _cell), cz = (int)MathF.Round((p.Z - _minZ) / _cell);
        int n = LevelAt(cx, cz, p.Y, StepHeight + 0.05f);
        return n >= 0 ? _y[n] : p.Y;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
