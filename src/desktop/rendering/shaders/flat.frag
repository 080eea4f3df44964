in vec4 v_Color;
in vec2 v_Uv;
flat in float v_GlyphEdge;
out vec4 o_Color;

uniform sampler2D u_Picture;
uniform sampler2D u_Glyphs;

// Leans toward the larger mipmap: icons stay sharp and do not yet sparkle.
const float Sharpening = -0.45;

void main()
{
    vec4 texel = vec4(1.0);
#ifdef PICTURE
    vec4 picture = texture(u_Picture, v_Uv, Sharpening);
    texel = v_GlyphEdge < 0.0 ? texel : picture;
#endif
#ifdef GLYPHS
    // The ink fades out over one pixel, however large or small the glyph is drawn.
    float depth = textureLod(u_Glyphs, v_Uv, 0.0).r;
    float perPixel = max(length(vec2(dFdx(depth), dFdy(depth))), 1e-4);
    float ink = clamp((depth - v_GlyphEdge) / perPixel + 0.5, 0.0, 1.0);
    texel = v_GlyphEdge > 0.0 ? vec4(ink) : texel;
#endif
    vec4 color = texel * vec4(v_Color.rgb * v_Color.a, v_Color.a);
#ifdef GREY
    color.rgb = vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114)));
#endif
    o_Color = color;
}
