// The backdrop, from the horizon's colour up to the zenith's.
in vec2 at;

uniform vec4 item[3];

out vec4 result;

void main() {
    float horizon = item[2].x;
    result = mix(item[1], item[0], sqrt(clamp((1.0 - at.y - horizon) / max(1.0 - horizon, 0.5), 0.0, 1.0)));
}
