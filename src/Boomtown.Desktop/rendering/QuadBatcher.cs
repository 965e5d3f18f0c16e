namespace Boomtown.Desktop;

/// <summary>What a run of quads needs from the GPU: one texture, one scissor box (or none), blending on or off.</summary>
public readonly record struct BatchKey(uint Texture, int Scissor, bool Opaque);

/// <summary>
/// Sorts the interface's quads into as few draws as its drawing order allows. A piece (the quads of one
/// widget that share a key) may join an earlier draw of the same key only when it overlaps nothing drawn
/// in between: pieces that share no pixel can be drawn in either order with the same result, so the
/// picture stays what painting in order gives.
/// </summary>
public sealed class QuadBatcher
{
    /// <summary>How far back a piece looks for a draw to join.</summary>
    private const int LookBack = 48;
    private const int Rows = 32;

    /// <summary>Frames between looks at how much room the draws have needed lately.</summary>
    private const int TrimFrames = 300;

    /// <summary>Room a draw's list may keep beyond twice its recent need.</summary>
    private const int SmallList = 64;

    private readonly List<Batch> _batches = new();
    private readonly List<Batch> _spare = new();
    private float _rowHeight = 1f;
    private int _framesSinceTrim;

    public int Count => _batches.Count;

    /// <summary>Draws kept for reuse (this frame's and the spare ones) and the quads their lists have room for; the bench's soak watches them.</summary>
    public (int draws, long quads) Held
    {
        get
        {
            long quads = 0;
            foreach (var b in _batches) quads += b.Quads.Capacity;
            foreach (var b in _spare) quads += b.Quads.Capacity;
            return (_batches.Count + _spare.Count, quads);
        }
    }

    public BatchKey KeyAt(int i) => _batches[i].Key;

    public List<UiQuad> QuadsAt(int i) => _batches[i].Quads;

    /// <summary>Starts a frame for a window <paramref name="height"/> pixels high.</summary>
    public void Clear(float height)
    {
        // Back to the spares last first, so the next frame's n-th draw is this frame's n-th again and
        // each list keeps the room its own part of the interface needs, not the largest of any part.
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            _batches[i].Reset();
            _spare.Add(_batches[i]);
        }
        _batches.Clear();
        _rowHeight = MathF.Max(1f, height / Rows);
        if (++_framesSinceTrim >= TrimFrames) Trim();
    }

    /// <summary>
    /// What the interface has shown for a while is what it keeps room for: a list far larger than its
    /// draw has needed lately is cut to that need, and a spare draw not used lately goes.
    /// </summary>
    private void Trim()
    {
        _framesSinceTrim = 0;
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            var b = _spare[i];
            if (b.Peak == 0) _spare.RemoveAt(i);
            else if (b.Quads.Capacity > 2 * b.Peak + SmallList) b.Quads.Capacity = b.Peak;
            b.Peak = 0;
        }
    }

    /// <summary>Adds one piece, drawn over everything added before it that it overlaps.</summary>
    public void Add(BatchKey key, ReadOnlySpan<UiQuad> quads)
    {
        if (quads.Length == 0) return;
        var bounds = quads[0].Bounds;
        for (var i = 1; i < quads.Length; i++) bounds = bounds.Union(quads[i].Bounds);
        // A pixel half-covered by a quad's edge still counts as shared.
        bounds = bounds.Grow(1f);
        Batch? target = null;
        for (int j = _batches.Count - 1, seen = 0; j >= 0 && seen < LookBack; j--, seen++)
        {
            var batch = _batches[j];
            if (batch.Key == key)
            {
                target = batch;
                break;
            }
            if (batch.Overlaps(bounds, _rowHeight)) break;
        }
        if (target is null)
        {
            target = _spare.Count > 0 ? Pop() : new Batch();
            target.Key = key;
            _batches.Add(target);
        }
        target.Add(bounds, quads, _rowHeight);
    }

    private Batch Pop()
    {
        var b = _spare[^1];
        _spare.RemoveAt(_spare.Count - 1);
        return b;
    }

    private sealed class Batch
    {
        public BatchKey Key;
        public readonly List<UiQuad> Quads = new();
        private readonly List<PixelBox>[] _rows = new List<PixelBox>[Rows + 2];
        private PixelBox _all = PixelBox.Empty;

        /// <summary>The most quads this draw held in a frame since the last trim.</summary>
        public int Peak;

        public void Reset()
        {
            Peak = Math.Max(Peak, Quads.Count);
            Quads.Clear();
            foreach (var r in _rows) r?.Clear();
            _all = PixelBox.Empty;
        }

        public void Add(PixelBox bounds, ReadOnlySpan<UiQuad> quads, float rowHeight)
        {
            foreach (var q in quads) Quads.Add(q);
            _all = _all.Union(bounds);
            var (first, last) = RowsOf(bounds, rowHeight);
            for (var r = first; r <= last; r++) (_rows[r] ??= new()).Add(bounds);
        }

        public bool Overlaps(PixelBox bounds, float rowHeight)
        {
            if (!_all.Overlaps(bounds)) return false;
            var (first, last) = RowsOf(bounds, rowHeight);
            for (var r = first; r <= last; r++)
            {
                if (_rows[r] is not { } row) continue;
                foreach (var b in row)
                    if (b.Overlaps(bounds)) return true;
            }
            return false;
        }

        // Row 0 holds everything above the window, the last row everything below it.
        private static (int first, int last) RowsOf(PixelBox b, float rowHeight) =>
            (Math.Clamp((int)MathF.Floor(b.y0 / rowHeight) + 1, 0, Rows + 1), Math.Clamp((int)MathF.Floor(b.y1 / rowHeight) + 1, 0, Rows + 1));
    }
}
