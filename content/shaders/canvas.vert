// Maps a canvas's units onto its target.
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec4 item[1];

out vec2 at;
out vec4 tint;

void main() {
    at = uv;
    tint = colour;
    gl_Position = vec4(position * item[0].xy + item[0].zw, 0.0, 1.0);
}
