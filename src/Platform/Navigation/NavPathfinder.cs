/*
 * Searches a NavGrid for a cell path between two cells. Find leaves its result in cells and
 * cellCount, which Smooth then reads, so Smooth has to run before the next Find overwrites them.
 * Open, Pop, SiftUp and SiftDown maintain a binary min-heap of cell indices ordered by _f, and
 * _heapPos records where each cell sits in it. The working arrays are indexed by cell, so a grid
 * with another cell count needs Resize first.
 */
namespace Skyport.Platform.AI;

/// <summary>
/// A* over the grid's cells: 8 neighbours, a diagonal step only when both side cells are free, octile
/// heuristic. Every array is sized once per grid and reused; a search stamp replaces clearing them.
/// </summary>
internal sealed partial class NavPathfinder
{
    const float Diagonal = 1.41421356f;

    /// <summary>
    /// Straight steps come first and diagonals from index 4 on; Find picks the step cost and the
    /// side-cell test by that order.
    /// </summary>
    static readonly int[] s_dx = { 1, -1, 0, 0, 1, 1, -1, -1 };
    static readonly int[] s_dz = { 0, 0, 1, -1, 1, -1, 1, -1 };

    NavGrid _grid;
    float[] _g = Array.Empty<float>();
    float[] _f = Array.Empty<float>();
    int[] _parent = Array.Empty<int>();
    /// <summary>
    /// A cell's _g, _f and _parent count only while its _seen entry equals _search; an equal
    /// _closed entry means it was already popped.
    /// </summary>
    int[] _seen = Array.Empty<int>();
    int[] _closed = Array.Empty<int>();
    int[] _heapPos = Array.Empty<int>();
    int[] _heap = Array.Empty<int>();
    int _heapCount;
    int _search;

    /// <summary>Cells of the last search, start first.</summary>
    internal int[] cells = Array.Empty<int>();
    internal int cellCount;

    /// <summary>Nodes the last search expanded.</summary>
    public int expanded { get; private set; }

    public NavPathfinder(NavGrid grid)
    {
        _grid = grid;
        Resize(grid);
    }

    public void Resize(NavGrid grid)
    {
        _grid = grid;
        int n = grid.cellCount;
        // With an equal cell count the arrays stay, even if the width differs: the next Find takes
        // a new stamp, which outdates their contents.
        if (_g.Length == n) return;
        _g = new float[n];
        _f = new float[n];
        _parent = new int[n];
        _seen = new int[n];
        _closed = new int[n];
        _heapPos = new int[n];
        _heap = new int[n];
        cells = new int[n];
        _cand = new int[n];
        _search = 0;
    }

    /// <summary>Searches from <paramref name="start"/> to <paramref name="goal"/> (both walkable cell indices).
    /// When the goal cannot be reached within <paramref name="maxNodes"/> expansions, the path ends at the
    /// explored cell nearest to it and the status is partial.</summary>
    public NavMeshPathStatus Find(int start, int goal, int maxNodes)
    {
        NextSearch();
        int w = _grid.width;
        int gx = goal % w, gz = goal / w;
        bool[] blocked = _grid.blocked;
        _heapCount = 0;
        expanded = 0;

        Open(start, 0f, -1, Heuristic(start % w, start / w, gx, gz));
        int best = start;
        float bestH = float.PositiveInfinity;
        bool reached = false;

        while (_heapCount > 0)
        {
            int cur = Pop();
            _closed[cur] = _search;
            int cx = cur % w, cz = cur / w;
            float h = Heuristic(cx, cz, gx, gz);
            if (h < bestH) { bestH = h; best = cur; }
            // Tested before the budget, so a goal popped as the last allowed node still counts as
            // reached.
            if (cur == goal) { reached = true; break; }
            if (++expanded >= maxNodes) break;

            float gCur = _g[cur];
            for (int k = 0; k < 8; k++)
            {
                int nx = cx + s_dx[k], nz = cz + s_dz[k];
                // As uint a negative coordinate becomes huge, so one comparison covers both edges.
                if ((uint)nx >= (uint)w || (uint)nz >= (uint)_grid.depth) continue;
                int n = nz * w + nx;
                if (blocked[n] || _closed[n] == _search) continue;
                float step = 1f;
                if (k >= 4)
                {
                    if (blocked[cz * w + nx] || blocked[nz * w + cx]) continue;
                    step = Diagonal;
                }
                float g = gCur + step;
                if (_seen[n] == _search)
                {
                    if (g >= _g[n]) continue;
                    _g[n] = g;
                    _parent[n] = cur;
                    _f[n] = g + Heuristic(nx, nz, gx, gz);
                    // The cell is still in the heap, since closed ones were skipped above, and its
                    // _f only fell, so it can only move up.
                    SiftUp(_heapPos[n]);
                }
                else
                {
                    Open(n, g, cur, g + Heuristic(nx, nz, gx, gz));
                }
            }
        }

        int end = reached ? goal : best;
        cellCount = 0;
        // The start's parent is -1, which ends this walk; it runs from the end backwards, hence
        // the reversal.
        for (int c = end; c >= 0; c = _parent[c]) cells[cellCount++] = c;
        Array.Reverse(cells, 0, cellCount);
        return reached ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
    }

    // Octile distance, nudged up a hair so ties favour cells nearer the goal (fewer expansions).
    static float Heuristic(int x, int z, int gx, int gz)
    {
        int dx = Math.Abs(x - gx), dz = Math.Abs(z - gz);
        int lo = Math.Min(dx, dz);
        // For dx 3 and dz 1: 4 - 0.586 = 3.414, two straight steps and one diagonal, then about
        // 3.418 after the nudge.
        return ((dx + dz) + (Diagonal - 2f) * lo) * 1.001f;
    }

    void NextSearch()
    {
        // Restarts at 1 because cleared entries hold 0 and must not match the current stamp.
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _search = 1;
        }
    }

    /// <summary>
    /// Find calls this at most once per cell and search, so a heap of one slot per cell cannot
    /// overflow. _f has to be set before SiftUp reads it.
    /// </summary>
    void Open(int n, float g, int parent, float f)
    {
        _seen[n] = _search;
        _g[n] = g;
        _parent[n] = parent;
        _f[n] = f;
        _heap[_heapCount] = n;
        _heapPos[n] = _heapCount;
        SiftUp(_heapCount++);
    }

    int Pop()
    {
        int top = _heap[0];
        int last = _heap[--_heapCount];
        // When the popped cell was the only one, last is that same cell and nothing needs to move.
        if (_heapCount > 0)
        {
            _heap[0] = last;
            _heapPos[last] = 0;
            SiftDown(0);
        }
        return top;
    }

    /// <summary>
    /// Shifts larger parents down and writes the cell once at the end; slot 4 has its parent in
    /// slot 1.
    /// </summary>
    void SiftUp(int i)
    {
        int n = _heap[i];
        float f = _f[n];
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            int pn = _heap[p];
            if (_f[pn] <= f) break;
            _heap[i] = pn;
            _heapPos[pn] = i;
            i = p;
        }
        _heap[i] = n;
        _heapPos[n] = i;
    }

    void SiftDown(int i)
    {
        int n = _heap[i];
        float f = _f[n];
        while (true)
        {
            int l = 2 * i + 1;
            if (l >= _heapCount) break;
            int r = l + 1;
            // Takes the child with the smaller _f, the left one on a tie or when there is no right
            // child.
            int c = r < _heapCount && _f[_heap[r]] < _f[_heap[l]] ? r : l;
            if (_f[_heap[c]] >= f) break;
            _heap[i] = _heap[c];
            _heapPos[_heap[i]] = i;
            i = c;
        }
        _heap[i] = n;
        _heapPos[n] = i;
    }
}
