/*
 * Copies rasters into large shared textures and remembers under a key where each one landed. A
 * caller tries TryFind first and calls Add on a miss, which takes room from a page's shelves,
 * uploads the pixels and records the cell. A hit or an add stamps the page from a running counter,
 * and the lowest stamp marks the page to empty when no other room is left. A cell therefore holds
 * good until a later Add clears its page.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Pictures packed in rows onto a bounded number of textures. When all are full, the one that has gone unused the
/// longest is started afresh.
/// </summary>
internal sealed unsafe class Atlas<TKey>(int side, int mostPages) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, (Page Page, Cell Cell)> _cells = [];
    private readonly List<Page> _pages = [];
    private long _uses;

    /// <summary>The longest side of a picture that fits.</summary>
    public int Largest => side - 2 * Raster.Gutter;

    public bool TryFind(in TKey key, out Cell cell)
    {
        var found = _cells.TryGetValue(key, out var entry);
        // On a miss the entry is default and its page null, so nothing is stamped and the counter
        // stays put.
        entry.Page?.LastUse = ++_uses;
        cell = entry.Cell;
        return found;
    }

    public Cell Add(in TKey key, Raster raster, Vector2 origin = default)
    {
        // The upload takes in the gutter around the picture, while the cell recorded below points
        // past it.
        var (width, height) = (raster.Width + 2 * Raster.Gutter, raster.Height + 2 * Raster.Gutter);
        var (page, corner) = FindRoom(width, height);
        Raylib.UpdateTextureRec(page.Texture, new Rectangle(corner, width, height), (void*)raster.Pixels);
        var cell = new Cell(
            page.Texture.Id,
            side,
            corner + new Vector2(Raster.Gutter),
            new Vector2(raster.Width, raster.Height),
            origin
        );
        page.LastUse = ++_uses;
        page.Keys.Add(key);
        _cells[key] = (page, cell);
        return cell;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            Raylib.UnloadTexture(page.Texture);
    }

    private (Page, Vector2) FindRoom(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Shelves.Take(width, height) is { } corner)
                return (page, corner);
        }
        var empty = _pages.Count < mostPages ? AddPage() : ClearStalestPage();
        // Value throws if even an empty page has no room, so callers keep their pictures within
        // Largest.
        return (empty, empty.Shelves.Take(width, height)!.Value);
    }

    private Page AddPage()
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, side, side, format, 1),
            Width = side,
            Height = side,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _pages.Add(new Page(texture, new Shelves(side)));
        return _pages[^1];
    }

    private Page ClearStalestPage()
    {
        // What is waiting to be drawn may still point into it.
        Rlgl.DrawRenderBatchActive();
        var page = _pages.MinBy(each => each.LastUse)!;
        // The texture keeps its old pixels, so these keys must go before the shelves hand the same
        // room out again.
        foreach (var key in page.Keys)
            _cells.Remove(key);
        page.Keys.Clear();
        page.Shelves.Clear();
        return page;
    }

    private sealed class Page(Texture2D texture, Shelves shelves)
    {
        public Texture2D Texture => texture;
        public Shelves Shelves => shelves;
        public List<TKey> Keys { get; } = [];
        public long LastUse { get; set; }
    }
}
