layout(location = 0) in vec3 a_Position;
layout(location = 4) in mat4 a_Matrix;

uniform mat4 u_ViewProjection;

void main()
{
    gl_Position = u_ViewProjection * (posed(a_Matrix) * vec4(a_Position, 1.0));
}
