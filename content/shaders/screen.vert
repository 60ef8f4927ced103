// One triangle that covers the target.
layout(location = 0) in vec2 position;

out vec2 at;

void main() {
    at = position * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0, 1.0);
}
