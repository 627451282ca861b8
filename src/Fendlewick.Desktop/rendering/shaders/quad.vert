layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec2 quadEffect;
layout(location = 3) in vec4 color;

uniform vec2 screenSize;

out vec2 texel;
flat out vec2 effect;
flat out vec4 tint;

void main() {
    texel = uv;
    effect = quadEffect;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
