in vec3 direction;

uniform vec3 zenith, horizon;

out vec4 pixel;

// The camera never looks far above the horizon, so the whole gradient lies in the first fifteen degrees.
void main() {
    pixel = vec4(mix(horizon, zenith, smoothstep(0.0, 0.24, normalize(direction).y)), 1.0);
}
