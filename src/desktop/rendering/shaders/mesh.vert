// Light is worked out for each corner: faces are flat, and a software rasteriser pays dearly for each pixel.
layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec3 a_Normal;
layout(location = 2) in vec4 a_Color;
layout(location = 3) in vec2 a_Uv;
layout(location = 4) in mat4 a_Matrix;
layout(location = 8) in vec4 a_Tint;
layout(location = 9) in vec4 a_Flash;

uniform mat4 u_ViewProjection;
uniform vec4 u_Color;
uniform vec4 u_Tiling;
uniform vec3 u_Eye;
uniform vec3 u_ToSun;
uniform vec3 u_Sun;
uniform vec3 u_Sky;
uniform vec3 u_Ground;
uniform mat4 u_ToShadowMap;
uniform float u_ShadowTexel;
uniform vec2 u_Outline;

out vec4 v_Color;
#ifdef SHADOWS
out vec3 v_Sunlight;
out vec3 v_InShadowMap;
#endif
#ifdef PICTURE
out vec2 v_Uv;
#endif

// An outline stands this far behind its mesh, so that it rims a whole figure and not each of its pieces.
const float OutlineDepth = 0.12;

// A silhouette shows only through what stands at least this much nearer the camera, so that neither the ground that
// feet sink into nor the panel that they stand on counts as cover.
const float SilhouetteClearance = 0.25;

vec3 worldNormal(mat4 matrix)
{
    mat3 axes = mat3(matrix);
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (a_Normal / max(squares, 1e-12)));
}

void main()
{
    mat4 matrix = posed(a_Matrix);
    vec3 position = (matrix * vec4(a_Position, 1.0)).xyz;

#ifdef OUTLINE
    gl_Position = u_ViewProjection * vec4(position + normalize(position - u_Eye) * OutlineDepth, 1.0);
    vec4 along = u_ViewProjection * vec4(worldNormal(matrix), 0.0);
    vec2 outward = (along.xy - gl_Position.xy * along.w / gl_Position.w) / u_Outline;
    gl_Position.xy += outward / max(length(outward), 1e-6) * u_Outline * gl_Position.w;
    v_Color = u_Color;
#elif defined(SILHOUETTE)
    // Moved straight toward the eye, a point keeps its place on the screen and comes nearer only in depth.
    vec3 toEye = normalize(u_Eye - position);
    gl_Position = u_ViewProjection * vec4(position + toEye * SilhouetteClearance, 1.0);

    // Darker toward its edges, so that the tint keeps the figure's shape and does not read as a flat stain.
    float edge = 1.0 - abs(dot(worldNormal(matrix), toEye));
    v_Color = vec4(u_Color.rgb * (1.0 - 0.45 * edge * edge), u_Color.a);
#else
    gl_Position = u_ViewProjection * vec4(position, 1.0);
    vec4 color = a_Color * posed(a_Tint) * u_Color;
    vec3 sunlight = vec3(0.0);
    color.rgb *= 1.0 - a_Flash.a;

#ifdef LIT
    vec3 normal = worldNormal(matrix);
    float facing = max(dot(normal, u_ToSun), 0.0);

    // Colours are not linear, so light must rise quickly from the shade to look as if it were.
    sunlight = color.rgb * u_Sun * facing * (1.45 - 0.45 * facing);

    // Faces in the shade are told apart by the sky above them and by how squarely they are seen.
    float seen = dot(normal, normalize(u_Eye - position));
    color.rgb *= mix(u_Ground, u_Sky, normal.y * 0.5 + 0.5) * (0.86 + 0.18 * seen);
#endif

    color.rgb += a_Flash.rgb * a_Flash.a;
#ifdef SHADOWS
    v_Sunlight = sunlight;
    v_InShadowMap = (u_ToShadowMap * vec4(position + normal * u_ShadowTexel * (2.2 - 1.2 * facing), 1.0)).xyz;
#else
    color.rgb += sunlight;
#endif
    v_Color = color;
#ifdef PICTURE
    v_Uv = a_Uv * u_Tiling.xy + u_Tiling.zw;
#endif
#endif
}
