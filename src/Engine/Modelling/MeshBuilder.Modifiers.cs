namespace Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Moves the shape by this much.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Like <see cref="At(Vector3)"/>, but stands the shape's lowest point on the height y.</summary>
    public MeshBuilder On(float x, float y, float z) => At(x, y - ShapeHeights().Bottom, z);

    /// <summary>Turns the shape about the origin, in degrees; see <see cref="Angles.Euler(Vector3)"/>.</summary>
    public MeshBuilder Turn(float pitch, float yaw = 0, float roll = 0) =>
        Transform(Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, roll)));

    /// <summary>Tips the shape so that its y axis points along a direction.</summary>
    public MeshBuilder Toward(Vector3 direction)
    {
        var pitch = MathF.Atan2(direction.XZ().Length(), direction.Y);
        return Turn(float.RadiansToDegrees(pitch), Angles.YawOf(direction));
    }

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        TransformFrom(_shapeVertex, _shapeIndex, matrix);
        return this;
    }

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public MeshBuilder Mirror() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the shape's mirror image across z = 0.</summary>
    public MeshBuilder MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of the shape, each one a step from the last.</summary>
    public MeshBuilder Repeat(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    /// <summary>Spreads the shape round the y axis: evenly, or so many degrees apart.</summary>
    public MeshBuilder Around(int count, float? step = null) =>
        Copies(count, i => Matrix4x4.CreateRotationY(float.DegreesToRadians(i * (step ?? 360f / count))));

    /// <summary>Adds the back of an open shape, such as a sail or a leaf.</summary>
    public MeshBuilder TwoSided()
    {
        var (vertex, index) = (_vertices.Count, _indices.Count);
        Copies(2, _ => Matrix4x4.Identity);
        for (var i = vertex; i < _vertices.Count; i++)
            _vertices[i] = _vertices[i] with { Normal = -_vertices[i].Normal };
        FlipFrom(index);
        return this;
    }

    /// <summary>Moves every vertex by a smooth function of its position: a bend, a taper, a wave.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        const float Step = 1e-3f;
        foreach (ref var vertex in ShapeVertices)
        {
            var moved = move(vertex.Position);
            var across = vertex.Normal.Perpendicular() * Step;
            var along = Vector3.Cross(vertex.Normal, across);
            var normal = Vector3.Cross(move(vertex.Position + across) - moved, move(vertex.Position + along) - moved);
            vertex = vertex with { Position = moved, Normal = Unit(normal) };
        }
        return this;
    }

    /// <summary>Drops the triangles whose centre passes a test, such as those that nobody can see.</summary>
    public MeshBuilder Without(Func<Vector3, bool> isDropped) =>
        Refacet((centre, corner) => isDropped(centre) ? null : corner);

    /// <summary>
    /// Drops the triangles that lie along the shape's lowest level as it stands now, before it is turned: the bottom
    /// that it rests on, or an end buried in something, which nobody sees.
    /// </summary>
    public MeshBuilder WithoutBottom()
    {
        var bottom = float.MaxValue;
        foreach (var vertex in ShapeVertices)
            bottom = MathF.Min(bottom, vertex.Position.Y);
        return Without(centre => centre.Y < bottom + 1e-3f);
    }

    /// <summary>Lets a renderer's <see cref="MeshRenderer.BodyColor"/> dye the shape.</summary>
    public MeshBuilder Tintable()
    {
        foreach (ref var vertex in ShapeVertices)
            vertex = vertex with { Tintable = 1 };
        return this;
    }

    /// <summary>Colours each vertex by where it now is; colours blend across triangles.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in ShapeVertices)
            vertex = vertex with { Color = colorAt(vertex.Position) };
        return this;
    }

    /// <summary>Colours each triangle by where its centre now is, for stripes and panels with crisp edges.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) =>
        Refacet((centre, corner) => corner with { Color = colorAt(centre) });

    /// <summary>Blends from the shape's own colour at its bottom to another at its top.</summary>
    public MeshBuilder Gradient(Color top)
    {
        var (low, high) = ShapeHeights();
        foreach (ref var vertex in ShapeVertices)
        {
            var share = (vertex.Position.Y - low) / MathF.Max(high - low, 1e-6f);
            vertex = vertex with { Color = Color.Lerp(vertex.Color, top, share) };
        }
        return this;
    }

    private (float Bottom, float Top) ShapeHeights()
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in ShapeVertices)
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        return (bottom, top);
    }

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> placement)
    {
        var (vertices, indices) = (ShapeVertices.ToArray(), ShapeIndices.ToArray());
        for (var i = 1; i < count; i++)
        {
            var (vertex, index) = (_vertices.Count, _indices.Count);
            Append(vertices, indices, vertex - _shapeVertex);
            TransformFrom(vertex, index, placement(i));
        }
        return this;
    }

    /// <summary>Lays the shape's triangles again from changed corners, sharing those that come out equal.</summary>
    private MeshBuilder Refacet(Func<Vector3, Vertex, Vertex?> change)
    {
        var corners = Array.ConvertAll(ShapeIndices.ToArray(), index => _vertices[index]);
        _vertices.RemoveRange(_shapeVertex, _vertices.Count - _shapeVertex);
        _indices.RemoveRange(_shapeIndex, corners.Length);
        var known = new Dictionary<Vertex, int>();
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var centre = (corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3;
            if (change(centre, corners[i]) is not { } corner)
                continue;
            if (known.TryAdd(corner, _vertices.Count))
                _vertices.Add(corner);
            _indices.Add(known[corner]);
        }
        return this;
    }

    private void TransformFrom(int firstVertex, int firstIndex, Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (var i = firstVertex; i < _vertices.Count; i++)
        {
            var vertex = _vertices[i];
            _vertices[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }
        if (matrix.GetDeterminant() < 0)
            FlipFrom(firstIndex);
    }

    private void FlipFrom(int firstIndex)
    {
        for (var i = firstIndex; i < _indices.Count; i += 3)
            (_indices[i + 1], _indices[i + 2]) = (_indices[i + 2], _indices[i + 1]);
    }
}
