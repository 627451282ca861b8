uniform sampler2D picture;
uniform vec2 texelSize;
// The first and last pixel shown, along each axis.
uniform vec4 shown;

out vec4 pixel;

float luma(vec4 color) { return dot(color.rgb, vec3(0.299, 0.587, 0.114)); }

#ifdef FINDING
// A pixel lies on an edge where the brightness around it changes by this much, or this share of the brightest, if more.
const float LeastChange = 0.04, ShareOfBrightest = 0.125;

void main() {
    ivec2 at = ivec2(gl_FragCoord.xy), first = ivec2(shown.xy), last = ivec2(shown.zw);
    #define LUMA(x, y) luma(texelFetch(picture, clamp(at + ivec2(x, y), first, last), 0))
    vec4 here = texelFetch(picture, at, 0);
    float m = luma(here), n = LUMA(0, 1), s = LUMA(0, -1), e = LUMA(1, 0), w = LUMA(-1, 0);
    float least = min(m, min(min(n, s), min(e, w))), most = max(m, max(max(n, s), max(e, w)));
    pixel = here;
    // A pixel on an edge is marked farthest, and passes the smoothing pass's depth test, which is drawn halfway in.
    gl_FragDepth = most - least < max(LeastChange, most * ShareOfBrightest) ? 0.0 : 1.0;
}
#else
// How many pixels a shallow edge is followed each way.
const float Reach = 8.0;
// How far a detail smaller than a pixel is softened, at most.
const float SoftenDetail = 0.5;

vec4 around(vec2 position) {
    return textureLod(picture, clamp(position, (shown.xy + 0.5) * texelSize, (shown.zw + 0.5) * texelSize), 0.0);
}

void main() {
    vec2 middle = gl_FragCoord.xy * texelSize;
    // Each corner's sample is the mean of the four pixels that meet there.
    vec4 cornerNw = around(middle + vec2(-0.5, 0.5) * texelSize), cornerNe = around(middle + vec2(0.5, 0.5) * texelSize);
    vec4 cornerSw = around(middle + vec2(-0.5, -0.5) * texelSize), cornerSe = around(middle + vec2(0.5, -0.5) * texelSize);
    float nw = luma(cornerNw), ne = luma(cornerNe), sw = luma(cornerSw), se = luma(cornerSe);
    float m = luma(texelFetch(picture, ivec2(gl_FragCoord.xy), 0));
    float least = min(m, min(min(nw, ne), min(sw, se))), most = max(m, max(max(nw, ne), max(sw, se)));

    // Along the edge is at right angles to the way the brightness changes. Stretched until its shorter side is a pixel,
    // it follows a shallow edge along its steps.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float shorter = min(abs(along.x), abs(along.y)) + max((nw + ne + sw + se) / 32.0, 1.0 / 128.0);
    along = clamp(along / shorter, -Reach, Reach) * texelSize;
    vec4 near = (around(middle - along / 6.0) + around(middle + along / 6.0)) / 2.0;
    vec4 wide = near / 2.0 + (around(middle - along / 2.0) + around(middle + along / 2.0)) / 4.0;
    // A wide mean brighter or darker than all around the pixel has run over another edge, and the near one is kept.
    float brightness = luma(wide);
    pixel = brightness < least || brightness > most ? near : wide;
    // A detail smaller than a pixel stands out from all around it, and is softened towards them as far as it does.
    vec4 mean = (cornerNw + cornerNe + cornerSw + cornerSe) / 4.0;
    float standsOut = smoothstep(0.0, 1.0, clamp(abs(luma(mean) - m) / (most - least + 1e-4), 0.0, 1.0));
    pixel = mix(pixel, mean, standsOut * standsOut * SoftenDetail);
}
#endif
