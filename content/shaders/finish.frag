// Shows the 3D view in the window: blurred or with its edges smoothed, and darker at the corners.
in vec2 at;

uniform sampler2D picture;
uniform vec4 item[2];

#define TEXEL item[0].xy
#define BLUR item[0].zw
#define VIGNETTE item[1].x

out vec4 result;

float brightness(vec2 uv) {
    return dot(texture(picture, uv).rgb, vec3(0.3, 0.59, 0.11));
}

vec3 blurred(vec2 uv) {
    vec3 sum = vec3(0.0);
    for (int tap = 0; tap < 24; tap++) {
        float turn = 2.39996 * float(tap);
        sum += texture(picture, uv + BLUR * sqrt((float(tap) + 0.5) / 24.0) * vec2(cos(turn), sin(turn))).rgb;
    }
    return sum / 24.0;
}

// Finds which way an edge runs from the four corners, and averages along it.
vec3 smoothed(vec2 uv) {
    float rising = brightness(uv + TEXEL * vec2(0.5, 0.5)) - brightness(uv - TEXEL * vec2(0.5, 0.5));
    float falling = brightness(uv + TEXEL * vec2(0.5, -0.5)) - brightness(uv - TEXEL * vec2(0.5, -0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along *= TEXEL * 0.6 / (length(along) + 0.08);
    return (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) / 2.0;
}

void main() {
    vec2 uv = vec2(at.x, 1.0 - at.y);
#if defined(BLURRED)
    vec3 colour = blurred(uv);
#elif defined(SMOOTHED)
    vec3 colour = smoothed(uv);
#else
    vec3 colour = texture(picture, uv).rgb;
#endif
    vec2 fromCentre = at - 0.5;
    result = vec4(colour * (1.0 - 2.0 * VIGNETTE * dot(fromCentre, fromCentre)), 1.0);
}
