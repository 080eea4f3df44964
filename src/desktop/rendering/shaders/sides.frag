// A calm night beside the game: a vertical gradient, a faint harlequin of its own tones, and an inked edge whose soft
// shadow falls away from the game's area, all dimmed as the game's edges are dimmed. Sizes follow the area's height, so
// that the sides look alike at any size.
uniform vec2 u_Window;
uniform vec4 u_Area;
uniform vec3 u_Top;
uniform vec3 u_Bottom;
uniform vec3 u_Edge;
// What the game's interface lays over its own edges, its colour already multiplied by its strength in the alpha.
uniform vec4 u_Shade;
in vec2 v_Pixel;
out vec4 o_Color;

const float c_Diamond = 0.085;
const float c_Lighter = 0.045;
const float c_EdgeWidth = 0.0024;
const float c_ShadowLength = 0.05;
const float c_ShadowDepth = 0.4;
const float PI = 3.14159265;

void main()
{
    float unit = u_Area.w;
    vec3 color = mix(u_Bottom, u_Top, v_Pixel.y / u_Window.y);

    // Diamonds counted from the area's middle, so that both sides mirror each other.
    vec2 from = (v_Pixel - (u_Area.xy + u_Area.zw * 0.5)) / (unit * c_Diamond);
    vec2 turned = vec2(from.x + from.y, from.x - from.y) * 0.70710678;
    float wave = sin(PI * turned.x) * sin(PI * turned.y);
    color *= 1.0 + c_Lighter * clamp(wave / max(fwidth(wave), 1e-4) * 0.5 + 0.5, 0.0, 1.0);

    vec2 outside = max(max(u_Area.xy - v_Pixel, v_Pixel - (u_Area.xy + u_Area.zw)), 0.0);
    float away = length(outside);
    color *= 1.0 - c_ShadowDepth * exp(-away / (unit * c_ShadowLength));
    color = mix(u_Edge, color, clamp(away - max(unit * c_EdgeWidth, 1.0), 0.0, 1.0));

    // Blended as the interface blends its layers, so that the sides and the game's edges dim by the same amount.
    color = u_Shade.rgb + color * (1.0 - u_Shade.a);

    // A gradient this gentle shows bands without a little noise.
    float noise = fract(sin(dot(floor(v_Pixel), vec2(12.9898, 78.233))) * 43758.547);
    o_Color = vec4(color + (noise - 0.5) / 255.0, 1.0);
}
