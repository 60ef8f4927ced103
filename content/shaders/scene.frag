// A key light with a pool, sky and ground fill, a highlight, a rim, floor shadows and fog.
in vec3 worldPosition;
in vec3 worldNormal;
in vec2 surfaceUv;
in vec4 surfaceColour;

uniform sampler2D picture;
uniform sampler2D decal;
uniform sampler2D shadows;

out vec4 result;

#ifdef SHADOWED
float shade() {
    vec2 at = (SHADOW_PROJECTION * vec4(worldPosition, 1.0)).xy * vec2(0.5, -0.5) + 0.5;
    vec2 near = vec2(1.2, 0.5) * SHADOW_TEXEL;
    vec2 turned = vec2(-near.y, near.x);
    float covered = texture(shadows, at + near).a + texture(shadows, at - near).a
        + texture(shadows, at + turned).a + texture(shadows, at - turned).a;
    return 1.0 - SHADOW_STRENGTH * covered / 4.0;
}
#endif

void main() {
    vec4 surface = vec4(surfaceColour.rgb, 1.0) * surfaceColour.a;
#if defined(DECALED)
    vec4 over = texture(decal, surfaceUv) * DECAL_COLOUR * DECAL_OPACITY;
    surface = surface * texture(picture, surfaceUv) * (1.0 - over.a) + over * surfaceColour.a;
#elif defined(TEXTURED)
    surface *= texture(picture, surfaceUv);
#endif

#ifdef GLOWING
    // What glows wholly shows its own colour, whatever the light.
    float distance = length(EYE - worldPosition);
    vec3 colour = surface.rgb;
#else
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 toEye = EYE - worldPosition;
    float distance = length(toEye);
    toEye /= distance;

    float lit = mix(1.0, OUTSIDE_POOL, smoothstep(0.6, 1.3, length((worldPosition.xz - POOL_CENTRE) * POOL_INVERSE_SIZE)));
#ifdef SHADOWED
    lit *= shade();
#endif

    // The key wraps a little past the terminator, which is what makes cloth look soft.
    float facing = clamp((dot(normal, -LIGHT_DIRECTION) + 0.2) / 1.2, 0.0, 1.0);
    vec3 light = (KEY * facing + mix(GROUND, SKY, 0.5 + 0.5 * normal.y)) * lit;
    float highlight = pow(max(dot(normal, normalize(toEye - LIGHT_DIRECTION)), 0.0), 8.0 + 70.0 * GLOSS) * GLOSS;
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    vec3 sheen = KEY * highlight * lit + (RIM + SCENE_RIM * IS_CASTER) * edge * edge * edge;

    vec3 colour = mix(surface.rgb * light + sheen * surface.a, surface.rgb, GLOW);
#endif
    float fog = FOG.a * smoothstep(FOG_START, FOG_END, distance);
    result = vec4(mix(colour, FOG.rgb * surface.a * COVERS, fog), surface.a * COVERS);
}
