using Silk.NET.OpenGL;

namespace Keep.Desktop;

/// <summary>A GL context with its shaders, and the small operations that the renderer's parts share.</summary>
internal sealed unsafe class Device(GL gl)
{
    private static readonly string[] s_SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly Dictionary<(string Name, ShaderFeatures Features), Shader> m_Shaders = [];
    private readonly bool m_HasBlockFormats = gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc");

    public GL Gl => gl;

    /// <summary>The processor does the drawing, so every texture sample counts.</summary>
    public bool IsSoftware { get; } = s_SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>
    /// Whether the content's pictures are held in blocks of four by four texels, a byte a texel rather than four. A
    /// software device keeps its textures in the game's own memory, where they were most of what it held; a graphics
    /// card has memory of its own, and there the pictures stay as they were drawn.
    /// </summary>
    public bool CompressesPictures => IsSoftware && m_HasBlockFormats;

    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!m_Shaders.TryGetValue((name, features), out Shader? shader))
            m_Shaders[(name, features)] = shader = new(gl, name, features | (IsSoftware ? ShaderFeatures.Software : 0));
        shader.Use();
        return shader;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly filtered texture without mipmaps, and leaves it bound.</summary>
    public uint NewTexture(TextureSlot slot, int width, int height, InternalFormat format, PixelFormat channels)
    {
        uint texture = gl.GenTexture();
        Bind(slot, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            channels,
            PixelType.UnsignedByte,
            null
        );
        SetSampling(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetSampling(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetSampling(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetSampling(GLEnum setting, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, setting, (int)value);

    public void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, items, usage);
    }

    /// <summary>Points a shader input at floats in the bound buffer and moves the offset past them.</summary>
    public void Floats(uint input, int count, int stride, ref int offset)
    {
        gl.VertexAttribPointer(input, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        gl.EnableVertexAttribArray(input);
        offset += count * sizeof(float);
    }

    /// <summary>Points a shader input at an integer in the bound buffer and moves the offset past it.</summary>
    public void Integer(uint input, int stride, ref int offset)
    {
        gl.VertexAttribIPointer(input, 1, VertexAttribIType.Int, (uint)stride, (void*)offset);
        gl.EnableVertexAttribArray(input);
        offset += sizeof(int);
    }

    /// <summary>Points a shader input at a packed colour in the bound buffer and moves the offset past it.</summary>
    public void Color(uint input, int stride, ref int offset)
    {
        gl.VertexAttribPointer(input, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
        gl.EnableVertexAttribArray(input);
        offset += sizeof(PackedColor);
    }
}
