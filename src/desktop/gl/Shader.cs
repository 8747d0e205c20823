/*
 * Compiles and links a GLSL program from embedded source and sets its uniforms by name. The
 * constructor joins the defines, the common source and the named file, compiles that text once per
 * stage, links it and assigns the sampler units. Uniform calls act on the program in use, so Use
 * must come before any Set. Locations are looked up once per name and cached.
 */
using System.Text;

namespace Kestoria.Desktop;

/// <summary>A program built from one file of <c>shaders/</c>, which holds both stages.</summary>
sealed unsafe class Shader
{
    /// <summary>Every program finds a sampler of a given name on the same texture unit.</summary>
    static readonly (string Name, TextureUnit Unit)[] Samplers =
    [
        ("picture", TextureUnit.Picture), ("sunDepth", TextureUnit.SunDepth), ("lampVolume", TextureUnit.LampVolume),
        (SurfaceInputs.DirtMask, TextureUnit.DirtMask), (SurfaceInputs.EmissionMap, TextureUnit.EmissionMap),
    ];

    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    public Shader(string file, params IEnumerable<string> defines)
    {
        var header = string.Concat(defines.Append(Gl.IsSoftware ? "SOFTWARE" : "HARDWARE").Select(name => $"#define {name}\n"));
        var source = header + Read("common") + Read(file);
        // The define of "between" lets one declaration serve as the vertex stage's output and the
        // fragment stage's input.
        var log = Attach(Gl.VertexShader, "#define VERTEX\n#define between out\n" + source)
            + Attach(Gl.FragmentShader, "#define FRAGMENT\n#define between in\n" + source);
        Gl.LinkProgram(program);

        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // A stage that failed to compile also makes linking fail, so this one check covers both,
        // and the message carries all the logs.
        if (linked == 0)
            throw new InvalidOperationException($"The shader '{file}' does not build: {log}{LogOf(program, Gl.GetProgramInfoLog)}");

        Use();
        // A program lacking one of these samplers gets location -1, which OpenGL ignores.
        foreach (var (name, unit) in Samplers)
            Set(name, (int)unit);
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1i(Location(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Location(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Location(name), 1, (float*)&value);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    /// <summary>
    /// The matrix goes untransposed: its rows, meant for row vectors, are read by GLSL as columns,
    /// so matrix * vector there equals Vector3.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Location(name), values.Length, (float*)first);
    }

    int Location(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;

        // A result of -1 is cached too, so an absent uniform is not searched for again.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return locations[name] = Gl.GetUniformLocation(program, text);
    }

    string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The #version directive has to precede the defines, so it is added here; the null length
        // makes the driver read up to the zero byte.
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        // Deletion only marks an attached shader, which lives on as long as the program holds it.
        // The log has to be read before this.
        Gl.DeleteShader(shader);
        return log;
    }

    static string LogOf(uint name, delegate* unmanaged<uint, int, int*, byte*, void> read)
    {
        // A longer log is cut off at this size, and the returned length leaves out the terminator.
        const int Capacity = 4096;
        var text = stackalloc byte[Capacity];
        int length;
        read(name, Capacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    static string Read(string file)
    {
        // The resource name must be exactly the file name plus ".glsl", or the reader's
        // constructor throws on null.
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}
