/*
 * Builds one GL program from embedded shader sources and sets its uniforms by name. The
 * constructor compiles both stages behind a header of macros, links them, and ties each texture
 * slot to its sampler, which leaves the program in use. Locations belong to this program but GL
 * writes to the current one, so Use must come before any Set.
 */
using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>A pair of our shader files, compiled with one set of features. Setters apply to the shader in use.</summary>
internal sealed unsafe class Shader
{
    private readonly GL m_Gl;
    private readonly uint m_Program;
    private readonly Dictionary<string, int> m_Locations = [];

    public Shader(GL gl, string name, ShaderFeatures features)
    {
        m_Gl = gl;
        m_Program = gl.CreateProgram();
        // None drops out, as it shares no bit with anything. Lit with Shadows gives "#define LIT"
        // and "#define SHADOWS".
        IEnumerable<string> macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version ahead of everything but comments and blanks, so the macros follow
        // it.
        string header = "#version 330 core\n" + string.Concat(macros);
        Attach(ShaderType.VertexShader, header + Read("bones.glsl"), $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(m_Program);
        if (gl.GetProgram(m_Program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} ({features}): {gl.GetProgramInfoLog(m_Program)}");

        Use();
        // A sampler holds the number of its texture unit, and the program remembers it, so once is
        // enough.
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u_{slot}"), (int)slot);
    }

    public void Use() => m_Gl.UseProgram(m_Program);

    public void Set(string name, float value) => m_Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => m_Gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => m_Gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => m_Gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix goes over row by row and GL reads it as columns; that transposition suits shaders
    /// that multiply column vectors from the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => m_Gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var source = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return source.ReadToEnd();
    }

    private int Locate(string name)
    {
        // A name the program doesn't use gives -1, which is cached too and which GL ignores when
        // set, so callers needn't know what each variant kept.
        if (!m_Locations.TryGetValue(name, out int location))
            m_Locations[name] = location = m_Gl.GetUniformLocation(m_Program, name);
        return location;
    }

    private void Attach(ShaderType stage, string header, string file)
    {
        uint shader = m_Gl.CreateShader(stage);
        m_Gl.ShaderSource(shader, header + Read(file));
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file}: {m_Gl.GetShaderInfoLog(shader)}");
        m_Gl.AttachShader(m_Program, shader);
        // Only marks the shader for deletion; GL keeps it as long as it is attached to the
        // program.
        m_Gl.DeleteShader(shader);
    }
}
