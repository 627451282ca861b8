in vec4 shade;
in float depth;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

uniform vec3 fogColor;
uniform vec2 fogStartAndDensity;

out vec4 pixel;

void main() {
    pixel = shade;
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
    float fog = clamp((depth - fogStartAndDensity.x) * fogStartAndDensity.y, 0.0, 1.0);
    pixel.rgb = mix(pixel.rgb, fogColor * pixel.a, fog);
}
