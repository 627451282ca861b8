in vec2 texel;
flat in vec2 effect;
flat in vec4 tint;

uniform sampler2D picture;

out vec4 pixel;

void main() {
#ifdef DISTANCE_FIELD
    pixel = tint * clamp((texture(picture, texel).r - effect.x) * effect.y + 0.5, 0.0, 1.0);
#else
    pixel = tint * texture(picture, texel);
    vec3 grey = mix(vec3(dot(pixel.rgb, vec3(0.3, 0.55, 0.15))), pixel.aaa, 0.25) * vec3(0.98, 0.95, 1.0);
    pixel.rgb = mix(mix(pixel.rgb, grey, effect.y), pixel.aaa, effect.x);
#endif
}
