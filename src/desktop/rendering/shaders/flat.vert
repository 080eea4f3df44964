layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec4 a_Color;
layout(location = 2) in vec2 a_Uv;
layout(location = 3) in float a_GlyphEdge;

uniform mat4 u_ViewProjection;
uniform vec4 u_Color;
uniform vec4 u_Tiling;
uniform vec4 u_Clip;

out vec4 v_Color;
out vec2 v_Uv;
flat out float v_GlyphEdge;

void main()
{
    gl_Position = u_ViewProjection * vec4(a_Position, 1.0);
    v_Color = a_Color * u_Color;
    v_Uv = a_GlyphEdge > 0.0 ? a_Uv : a_Uv * u_Tiling.xy + u_Tiling.zw;
    v_GlyphEdge = a_GlyphEdge;
#ifdef CLIPPED
    gl_ClipDistance[0] = a_Position.x - u_Clip.x;
    gl_ClipDistance[1] = a_Position.y - u_Clip.y;
    gl_ClipDistance[2] = u_Clip.z - a_Position.x;
    gl_ClipDistance[3] = u_Clip.w - a_Position.y;
#endif
}
