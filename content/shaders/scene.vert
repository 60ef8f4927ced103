// Places a mesh: rigid, skinned to up to four bones a vertex (SKINNED), or as one member of a crowd (CROWD); THIN
// widens its outline to a least width on the screen. Each is a variant rather than a branch: a software renderer runs
// every branch for every vertex, and fetching bones for a rigid mesh would cost each of a crowd's vertices dearly.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
// The bones' indices, and the shares of the last three: the first takes what they leave.
layout(location = 4) in vec4 follows;
layout(location = 5) in vec3 shares;
layout(location = 6) in vec4 printPlace;
layout(location = 7) in vec2 printKind;
layout(location = 8) in vec4 seat;
layout(location = 9) in vec4 member;

#ifdef SKINNED
uniform vec4 bones[192];
#endif

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 surfaceUv;
out vec4 surfaceColour;
out vec2 ownUv;
flat out vec4 printedPlace;
flat out vec2 printedKind;

#ifdef SKINNED
mat4 bone(float index) {
    int at = int(index) * 4;
    return mat4(bones[at], bones[at + 1], bones[at + 2], bones[at + 3]);
}
#endif

void main() {
#ifdef SKINNED
    mat4 toWorld = bone(follows.x) * (1.0 - shares.x - shares.y - shares.z) + bone(follows.y) * shares.x
        + bone(follows.z) * shares.y + bone(follows.w) * shares.z;
#else
    mat4 toWorld = PLACEMENT;
#endif

    vec3 local = position;
    surfaceColour = colour * COLOUR;
#ifdef CROWD
    local = position * seat.w + seat.xyz;
    local.y += BOB * abs(sin(TIME * (3.0 + 4.0 * member.w) + 40.0 * member.w));
    surfaceColour.rgb *= mix(vec3(0.6 + 0.4 * member.w), member.rgb, step(2.99, colour.r + colour.g + colour.b));
#endif

    worldPosition = (toWorld * vec4(local, 1.0)).xyz;
    worldNormal = mat3(toWorld) * normal;
    surfaceUv = uv * TILING + OFFSET;
    ownUv = uv;
    printedPlace = printPlace;
    printedKind = printKind;
    gl_Position = VIEW_PROJECTION * vec4(worldPosition, 1.0);

    // A thin thing's outline is pushed out across the screen by half the least width on each side. Vertices that
    // face the eye have no clear way out, and move the less.
#ifdef THIN
    vec2 across = (VIEW_PROJECTION * vec4(normalize(worldNormal), 0.0)).xy;
    float reach = length(across);
    if (reach > 1e-6)
        gl_Position.xy += across / reach * min(reach * 4.0, 1.0) * 0.5 * LEAST_PIXELS * PIXEL * gl_Position.w;
#endif

    // Everything drawn off the screen has its top row first, as a picture has.
    gl_Position.y = -gl_Position.y;
}
