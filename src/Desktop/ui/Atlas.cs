using System.Runtime.InteropServices;
using SkiaSharp;

namespace Riverlodge.Desktop;

/// <summary>
/// The one picture that the whole UI is cut from, packed shelf by shelf. It never grows: once it is full its owner
/// clears it, and what is still in use comes back as it is asked for.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int Side = 3072;

    private const int ShelfStep = 16;

    private readonly SKBitmap _bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly List<SKRectI> _freeShelfEnds = [];
    private readonly Dictionary<AtlasKey, SKRectI> _cells = [];
    private int _shelvesEnd;

    public Atlas() => Canvas = new SKCanvas(_bitmap);

    public SKCanvas Canvas { get; }

    /// <summary>Premultiplied, the top row first.</summary>
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());

    /// <summary>The cells that were handed out since the list was last emptied.</summary>
    public List<SKRectI> Fresh { get; } = [];

    /// <summary>Whether a cell has been refused since the last clearing.</summary>
    public bool IsFull { get; private set; }

    public bool TryFind(AtlasKey key, out SKRectI cell) => _cells.TryGetValue(key, out cell);

    /// <summary>Hands out a transparent cell for the caller to paint.</summary>
    public bool TryAdd(AtlasKey key, out SKRectI cell)
    {
        var (_, width, height) = key;
        cell = default;
        var shelf = shelfFor(width, height);
        if (shelf < 0)
        {
            IsFull = true;
            return false;
        }

        var free = _freeShelfEnds[shelf];
        _cells[key] = cell = SKRectI.Create(free.Left, free.Top, width, height);
        _freeShelfEnds[shelf] = free with { Left = cell.Right };
        for (var y = cell.Top; y < cell.Bottom; y++)
            Row(cell, y - cell.Top).Clear();
        Fresh.Add(cell);
        return true;
    }

    public Span<uint> Row(SKRectI cell, int row) => Pixels.Slice((cell.Top + row) * Side + cell.Left, cell.Width);

    public void Clear()
    {
        _cells.Clear();
        _freeShelfEnds.Clear();
        Fresh.Clear();
        (_shelvesEnd, IsFull) = (0, false);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }

    private int shelfFor(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < _freeShelfEnds.Count; i++)
        {
            var free = _freeShelfEnds[i];
            if (free.Width >= width && free.Height >= height && free.Height <= shelfHeight * 3 / 2)
                return i;
        }

        if (width > Side || _shelvesEnd + shelfHeight > Side)
            return -1;

        _freeShelfEnds.Add(SKRectI.Create(0, _shelvesEnd, Side, shelfHeight));
        _shelvesEnd += shelfHeight;
        return _freeShelfEnds.Count - 1;
    }
}
