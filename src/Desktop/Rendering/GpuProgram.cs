/*
 * Builds a shader program from embedded GLSL text and sets its uniforms by name. The constructor
 * compiles the same text for both stages, with different defines in front. Each Set finds the
 * uniform's location through Locate, which remembers it. Call Use before Set, as values go to the
 * program in use.
 */
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

/// <summary>A shader from the Shaders folder, where one file holds both stages.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Shader _shader;
    /// <summary>
    /// Names are compared by reference, which avoids hashing their text. Literals are interned and
    /// find their entry again; a string built at run time would add a new one for each instance.
    /// </summary>
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    /// <param name="variant">A symbol for the file's <c>#ifdef</c>s.</param>
    public GpuProgram(string file, string variant = "PLAIN")
    {
        // The variant is defined ahead of the common text, so both files can test it.
        var source = $"#define {variant}\n{Read("common")}\n{Read(file)}";
        // The version line has to come first in GLSL. The word between becomes out in the vertex
        // stage and in in the fragment stage, so one declaration serves both.
        _shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define between out\n{source}",
            $"#version 330\n#define between in\n{source}"
        );
        // Raylib may fall back to its default shader when compiling fails instead of reporting an
        // error, so that id counts as failure too.
        if (_shader.Id == Rlgl.GetShaderIdDefault() || _shader.Id == 0)
            throw new CannotStartException($"The graphics driver cannot compile the {file} shader.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// The Color's memory is read as four floats, which its layout has to match.
    /// </summary>
    public void Set(string name, Color value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the bottom row, while Raylib expects it in the last
    /// column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        // A name that matches no embedded resource gives null, and the StreamReader constructor
        // throws.
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // A uniform the shader lacks gives -1, which is remembered like any other location and
        // which OpenGL ignores.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
