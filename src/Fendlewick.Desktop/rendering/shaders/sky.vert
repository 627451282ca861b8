uniform mat4 screenToWorld;
uniform vec3 eye;

out vec3 direction;

// One triangle that covers the screen, just short of the far plane.
void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vec4 world = screenToWorld * vec4(corner, 0.9, 1.0);
    direction = world.xyz / world.w - eye;
    gl_Position = vec4(corner, 0.9999998, 1.0);
}
