// Marks what the key light cannot see past.
out vec4 result;

void main() {
    result = vec4(1.0);
}
