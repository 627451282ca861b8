layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4 model;
layout(location = 8) in vec4 tint;

uniform mat4 viewProjection;
uniform vec3 eye, towardsSun, sun, skyFill, groundFill;
uniform vec4 materialColor, uvTransform;
uniform vec3 glowShineAndSwell;
uniform vec4 swayAndTime;

out vec4 shade;
out float depth;
#ifdef TEXTURED
out vec2 texel;
#endif

void main() {
    vec3 world = (model * vec4(position, 1.0)).xyz;
    if (swayAndTime.xyz != vec3(0.0)) {
        world += swayAndTime.xyz * uv.x * sin(swayAndTime.w * 3.0 + world.x * 2.3 + world.z * 1.7);
    }

    shade = color * tint * materialColor;
    if (normal != vec3(0.0)) {
        vec3 n = normalize(mat3(model) * normal);
        if (glowShineAndSwell.z > 0.0) world -= n * glowShineAndSwell.z * sqrt(distance(eye, world));

        // The sun wraps a little way round, which softens the low-polygon shapes.
        vec3 light = mix(groundFill, skyFill, n.y * 0.5 + 0.5) + sun * clamp(dot(n, towardsSun) * 0.85 + 0.15, 0.0, 1.0);
        shade.rgb *= mix(light, vec3(1.0), glowShineAndSwell.x);
        if (glowShineAndSwell.y > 0.0) {
            vec3 towardsEye = normalize(eye - world);
            float highlight = pow(max(dot(n, normalize(towardsEye + towardsSun)), 0.0), 16.0);
            float rim = pow(1.0 - abs(dot(n, towardsEye)), 3.0);
            shade.rgb += glowShineAndSwell.y * (highlight * 0.6 + rim * 0.4);
        }
    }
    shade.rgb = min(shade.rgb, 1.0) * shade.a;

#ifdef TEXTURED
    texel = uv * uvTransform.xy + uvTransform.zw;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    depth = gl_Position.w;
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
