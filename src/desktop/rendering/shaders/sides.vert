// The four strips of the window around the game's area, six corners each; a strip with no room draws nothing.
uniform vec2 u_Window;
uniform vec4 u_Area;
out vec2 v_Pixel;

void main()
{
    vec2 low = u_Area.xy;
    vec2 high = u_Area.xy + u_Area.zw;
    int strip = gl_VertexID / 6;
    int corner = gl_VertexID % 6;
    vec2 from = strip == 0 ? vec2(0.0) : strip == 1 ? vec2(high.x, 0.0) : strip == 2 ? vec2(low.x, 0.0) : vec2(low.x, high.y);
    vec2 to = strip == 0 ? vec2(low.x, u_Window.y) : strip == 1 ? u_Window : strip == 2 ? vec2(high.x, low.y) : vec2(high.x, u_Window.y);
    vec2 at = vec2(corner == 1 || corner == 2 || corner == 4 ? 1.0 : 0.0, corner == 2 || corner == 4 || corner == 5 ? 1.0 : 0.0);
    v_Pixel = mix(from, to, at);
    gl_Position = vec4(v_Pixel / u_Window * 2.0 - 1.0, 0.0, 1.0);
}
