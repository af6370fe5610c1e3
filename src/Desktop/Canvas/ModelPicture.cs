using Content;

namespace Desktop;

/// <summary>Draws a model as an icon, without the graphics card: brightly lit, fitted to the frame and outlined in ink.</summary>
public sealed class ModelPicture
{
    /// <summary>The outline's width, as a share of the picture's shorter side.</summary>
    private const float OutlineShare = 0.04f;

    /// <summary>The step in depth, as a share of the shorter side, at which one part gets a line against another.</summary>
    private const float CreaseShare = 0.09f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Glint = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.66f, 0.68f, 0.8f);
    private static readonly Vector3 Sunlit = new(1.08f, 1.06f, 1.02f);
    private static readonly Vector4 Ink = new(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);

    private readonly int _width;
    private readonly int _height;

    /// <summary>Premultiplied by alpha.</summary>
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    private ModelPicture(int width, int height)
    {
        (_width, _height) = (width, height);
        _colors = new Vector4[width * height];
        _depths = new float[width * height];
        Array.Fill(_depths, float.MaxValue);
    }

    private int ShorterSide => Math.Min(_width, _height);

    /// <summary>RGBA bytes with straight alpha, top row first.</summary>
    public static byte[] Render(ModelSprite sprite, int width, int height)
    {
        var samples = Math.Max(width, height) <= 96 ? 3 : 2;
        var picture = new ModelPicture(width * samples, height * samples);
        var mesh = sprite.Mesh;
        var vertices = picture.Project(mesh, sprite);
        foreach (var translucent in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (
                    vertices[mesh.Indices[i]],
                    vertices[mesh.Indices[i + 1]],
                    vertices[mesh.Indices[i + 2]]
                );
                if (a.Color.A + b.Color.A + c.Color.A < 3 == translucent)
                    picture.Fill(a, b, c, translucent);
            }
        }
        picture.DrawCreases();
        picture.DrawOutline();
        return picture.Shrink(samples);
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static Vector4 Light(Vector4 color, Vector3 normal)
    {
        var sun = Math.Clamp(0.35f + 0.75f * Vector3.Dot(normal, ToLight), 0, 1);
        var glint = Math.Clamp((Vector3.Dot(normal, Glint) - 0.95f) * 5, 0, 0.2f);
        var lit = Vector3.Min(color.AsVector3() * Vector3.Lerp(Shade, Sunlit, sun), Vector3.One);
        return new Vector4(Vector3.Lerp(lit, Vector3.One, glint), 1) * color.W;
    }

    /// <summary>Positions in samples, y down; normals as the viewer sees them, y up.</summary>
    private Vertex[] Project(Mesh mesh, ModelSprite sprite)
    {
        var view = Angles.Euler(0, 0, sprite.Roll) * Angles.Euler(-sprite.Pitch, 0, 0) * Angles.Yaw(sprite.Yaw);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in mesh.Indices)
        {
            var seen = Vector3.Transform(mesh.Vertices[index].Position, view);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        var margin = 2 * (OutlineShare * ShorterSide + 1);
        var zoom = MathF.Min((_width - margin) / (max.X - min.X), (_height - margin) / (max.Y - min.Y));
        var (scale, middle) = (new Vector3(zoom, -zoom, zoom), new Vector3(_width, _height, 0) / 2);
        return Array.ConvertAll(
            mesh.Vertices,
            vertex =>
                vertex with
                {
                    Position = (Vector3.Transform(vertex.Position, view) - (min + max) / 2) * scale + middle,
                    Normal = Vector3.Transform(vertex.Normal, view),
                }
        );
    }

    private void Fill(Vertex a, Vertex b, Vertex c, bool translucent)
    {
        var area = Area(a.Position, b.Position, c.Position);
        if (!(area > 0))
            return;
        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(_height - 1, (int)max.Y); y++)
        for (var x = Math.Max(0, (int)min.X); x <= Math.Min(_width - 1, (int)max.X); x++)
        {
            // A little off centre, so that samples do not fall exactly on the edges of symmetric models.
            var sample = new Vector3(x + 0.513f, y + 0.491f, 0);
            var u = Area(b.Position, c.Position, sample) / area;
            var v = Area(c.Position, a.Position, sample) / area;
            var w = Area(a.Position, b.Position, sample) / area;
            var (at, depth) = (y * _width + x, u * a.Position.Z + v * b.Position.Z + w * c.Position.Z);
            if (u < 0 || v < 0 || w < 0 || depth > _depths[at])
                continue;
            var color = Light(
                u * Channels(a.Color) + v * Channels(b.Color) + w * Channels(c.Color),
                Vector3.Normalize(u * a.Normal + v * b.Normal + w * c.Normal)
            );
            // Glass with nothing behind it shows white, as the outline's ink would make it murky.
            var behind = _colors[at].W > 0 ? _colors[at] : Vector4.One;
            _colors[at] = translucent ? color + behind * (1 - color.W) : color with { W = 1 };
            if (!translucent)
                _depths[at] = depth;
        }
    }

    /// <summary>Inks what lies just behind the edge of a nearer part.</summary>
    private void DrawCreases()
    {
        var reach = Math.Max(1, (int)(OutlineShare * ShorterSide * 0.3f));
        ReadOnlySpan<int> steps = [reach, reach * _width];
        for (var at = steps[1]; at < _depths.Length - steps[1]; at++)
        {
            if (_depths[at] == float.MaxValue)
                continue;
            foreach (var step in steps)
            {
                // A slope, however steep, falls away on one side as it rises on the other, and draws no line.
                var (before, after) = (_depths[at - step] - _depths[at], _depths[at + step] - _depths[at]);
                if (before + after < -CreaseShare * ShorterSide)
                    _colors[at] = Vector4.Lerp(_colors[at], Ink, 0.6f);
            }
        }
    }

    private void DrawOutline()
    {
        var radius = OutlineShare * ShorterSide;
        var reach = (int)radius + 1;
        var gaps = DistancesAlongRows(reach);

        // A sample so far beside the model inks so many samples of its column, starting with itself.
        int[] runs = [.. Enumerable.Range(0, reach).Select(gap => (int)MathF.Sqrt(radius * radius - gap * gap) + 1), 0];
        foreach (var downward in (ReadOnlySpan<bool>)[true, false])
        {
            var left = new int[_width];
            for (var row = 0; row < _height; row++)
            for (var x = 0; x < _width; x++)
            {
                var at = (downward ? row : _height - 1 - row) * _width + x;
                left[x] = Math.Max(left[x] - 1, runs[gaps[at]]);
                if (left[x] > 0 && gaps[at] > 0)
                    _colors[at] = Ink;
            }
        }
    }

    /// <summary>For each sample, how far along its row the model is, up to a limit.</summary>
    private int[] DistancesAlongRows(int limit)
    {
        var gaps = new int[_colors.Length];
        for (var row = 0; row < gaps.Length; row += _width)
        {
            var gap = limit;
            for (var at = row; at < row + _width; at++)
                gaps[at] = gap = _colors[at].W > 0 ? 0 : Math.Min(gap + 1, limit);
            for (var at = row + _width - 2; at >= row; at--)
                gaps[at] = Math.Min(gaps[at], gaps[at + 1] + 1);
        }
        return gaps;
    }

    private byte[] Shrink(int samples)
    {
        var width = _width / samples;
        var bytes = new byte[_colors.Length / (samples * samples) * 4];
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            var corner = (pixel / width * _width + pixel % width) * samples;
            var sum = Vector4.Zero;
            for (var y = 0; y < samples; y++)
            for (var x = 0; x < samples; x++)
                sum += _colors[corner + y * _width + x];
            var color =
                sum.W > 0 ? new Vector4(sum.AsVector3() / sum.W, sum.W / (samples * samples)) : Ink with { W = 0 };
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)(Math.Clamp(color[channel], 0, 1) * 255 + 0.5f);
        }
        return bytes;
    }
}
