// Places a mesh: rigid, skinned to two bones a vertex, or as one member of a crowd.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec3 follows;
layout(location = 5) in vec4 printPlace;
layout(location = 6) in vec2 printKind;
layout(location = 7) in vec4 seat;
layout(location = 8) in vec4 member;

uniform vec4 bones[192];

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 surfaceUv;
out vec4 surfaceColour;
out vec2 ownUv;
flat out vec4 printedPlace;
flat out vec2 printedKind;

mat4 bone(float index) {
    int at = int(index) * 4;
    return mat4(bones[at], bones[at + 1], bones[at + 2], bones[at + 3]);
}

void main() {
    mat4 toWorld = PLACEMENT;
    if (IS_SKINNED > 0.0)
        toWorld = bone(follows.x) * (1.0 - follows.z) + bone(follows.y) * follows.z;

    vec3 local = position;
    surfaceColour = colour * COLOUR;
    if (IS_CROWD > 0.0) {
        local = position * seat.w + seat.xyz;
        local.y += BOB * abs(sin(TIME * (3.0 + 4.0 * member.w) + 40.0 * member.w));
        surfaceColour.rgb *= mix(vec3(0.6 + 0.4 * member.w), member.rgb, step(2.99, colour.r + colour.g + colour.b));
    }

    worldPosition = (toWorld * vec4(local, 1.0)).xyz;
    worldNormal = mat3(toWorld) * normal;
    surfaceUv = uv * TILING + OFFSET;
    ownUv = uv;
    printedPlace = printPlace;
    printedKind = printKind;
    gl_Position = VIEW_PROJECTION * vec4(worldPosition, 1.0);

    // A thin thing's outline is pushed out across the screen by half the least width on each side. Vertices that
    // face the eye have no clear way out, and move the less.
    if (LEAST_PIXELS > 0.0 && PIXEL.x > 0.0) {
        vec2 across = (VIEW_PROJECTION * vec4(normalize(worldNormal), 0.0)).xy;
        float reach = length(across);
        if (reach > 1e-6)
            gl_Position.xy += across / reach * min(reach * 4.0, 1.0) * 0.5 * LEAST_PIXELS * PIXEL * gl_Position.w;
    }

    // Everything drawn off the screen has its top row first, as a picture has.
    gl_Position.y = -gl_Position.y;
}
