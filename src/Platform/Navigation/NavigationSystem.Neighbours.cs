/*
 * Walks the agent indices that Snapshot sorted into bins, for Crowd and StandingAhead. The
 * constructor fixes a window of bins; MoveNext drains one bin's run of _sorted, then NextBin finds
 * the next filled bin, row by row. Snapshot must run first, as indices and stamps come from its
 * arrays.
 */
namespace Skyport.Platform.AI;

public sealed partial class NavigationSystem
{
    /// <summary>The agents in the 3 × 3 bins round agent <paramref name="i"/>, itself left out: everyone within two
    /// contact distances of it, in bin order.</summary>
    internal Neighbours NeighboursOf(int i) => new(this, i);

    /// <summary>Walks the snapshot's filled bins round one agent without allocating (a <c>foreach</c> over it).</summary>
    internal ref struct Neighbours
    {
        readonly NavigationSystem _sys;
        readonly int _self, _bx0, _bx1, _bz1;
        int _bx, _bz, _k, _kEnd;

        public Neighbours(NavigationSystem sys, int self)
        {
            _sys = sys;
            _self = self;
            int cbx = sys.BinX(sys._px[self]), cbz = sys.BinZ(sys._pz[self]);
            // Clamped to the grid: with five columns, an agent in column 0 scans only 0 and 1.
            _bx0 = Math.Max(cbx - 1, 0);
            _bx1 = Math.Min(cbx + 1, sys._binsX - 1);
            _bz1 = Math.Min(cbz + 1, sys._binsZ - 1);
            // One column early, since NextBin increments before reading; the empty run below sends
            // the first MoveNext there.
            _bx = _bx0 - 1;
            _bz = Math.Max(cbz - 1, 0);
            _k = _kEnd = 0;
            Current = -1;
        }

        public int Current { get; private set; }

        /// <summary>
        /// A copy, so the loop leaves this value's cursor unmoved.
        /// </summary>
        public readonly Neighbours GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (_k < _kEnd)
                {
                    int j = _sys._sorted[_k++];
                    if (j == _self) continue;
                    Current = j;
                    return true;
                }
                if (!NextBin()) return false;
            }
        }

        bool NextBin()
        {
            while (true)
            {
                if (++_bx > _bx1)
                {
                    _bx = _bx0;
                    if (++_bz > _bz1) return false;
                }
                int b = _bz * _sys._binsX + _bx;
                // An older stamp means the last snapshot put nobody here, so start and count are
                // stale.
                if (_sys._binStamp[b] != _sys._stamp) continue;
                _k = _sys._binStart[b];
                _kEnd = _k + _sys._binCount[b];
                return true;
            }
        }
    }
}
