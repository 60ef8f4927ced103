// A key light with a pool, sky and ground fill, a highlight, a rim, floor shadows and fog.
in vec3 worldPosition;
in vec3 worldNormal;
in vec2 surfaceUv;
in vec4 surfaceColour;
in vec2 ownUv;
flat in vec4 printedPlace;
flat in vec2 printedKind;

uniform sampler2D picture;
uniform sampler2D decal;
uniform sampler2D shadows;
uniform sampler2D flag;
uniform sampler2D countryText;
uniform sampler2D nameText;

// The ink of the names on the back of a jacket, and the share of their print that the wearer's name takes.
const vec3 INK = vec3(0.07, 0.09, 0.2);
const float NAME_SHARE = 0.42;

float inkOf(vec4 letters) {
    return clamp(dot(letters.rgb, vec3(0.35, 0.5, 0.15)), 0.0, 1.0);
}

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
#if defined(TEXTURED)
    vec4 pictured = texture(picture, surfaceUv);
#endif
#ifdef GLINTED
    // How much of what shows is metal thread: the picture's warm, gold parts that no decal covers.
    float gilt = clamp((pictured.r - pictured.b) * 3.0, 0.0, 1.0) * GLINT;
#endif
#if defined(DECALED)
    vec4 over = texture(decal, surfaceUv) * DECAL_COLOUR * DECAL_OPACITY;
    surface = surface * pictured * (1.0 - over.a) + over * surfaceColour.a;
#ifdef GLINTED
    gilt *= 1.0 - over.a;
#endif
#elif defined(TEXTURED)
    surface *= pictured;
#endif

#ifdef PRINTED
    // Where the mesh prints a picture: a flag as it is, a country's name as ink on plain cloth.
    float shown = printedKind.x < 1.5 ? HAS_FLAG : max(HAS_COUNTRY_TEXT, HAS_NAME_TEXT);
    if (printedKind.x > 0.5 && shown > 0.0) {
        vec2 offset = ownUv - printedPlace.xy;
        if (printedKind.y > 0.0)
            offset.x = mod(offset.x + 0.5 * printedKind.y, printedKind.y) - 0.5 * printedKind.y;
        vec2 at = offset / printedPlace.zw + 0.5;
        if (at == clamp(at, 0.0, 1.0)) {
            vec4 cloth = vec4(surfaceColour.rgb, 1.0) * surfaceColour.a;
            if (printedKind.x < 1.5) {
                // A thin hem keeps a pale flag apart from pale cloth.
                vec2 hem = min(at, 1.0 - at) * abs(printedPlace.zw) * 400.0;
                surface = mix(vec4(INK, 1.0), texture(flag, at), step(1.0, min(hem.x, hem.y))) * surfaceColour.a;
            } else {
                float ink = inkOf(texture(countryText, at)) * HAS_COUNTRY_TEXT;
                if (printedKind.x > 2.5) {
                    // The wearer's name along the top, the country's below it.
                    float country = (at.y - NAME_SHARE) / (1.0 - NAME_SHARE);
                    ink = at.y < NAME_SHARE
                        ? inkOf(texture(nameText, vec2(at.x, at.y / NAME_SHARE))) * HAS_NAME_TEXT
                        : inkOf(texture(countryText, vec2(at.x, country))) * HAS_COUNTRY_TEXT;
                }
                surface = vec4(mix(cloth.rgb, INK * surfaceColour.a, ink), cloth.a);
            }
        }
    }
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

    // Metal thread catches the light in its own colour: a tight highlight, and a glint that slides along the body
    // every few seconds. Both stay inside the pool of light, so the trim never shines out of the dark.
#ifdef GLINTED
    float shine = pow(max(dot(normal, normalize(toEye - LIGHT_DIRECTION)), 0.0), 18.0);
    float sweep = pow(0.5 + 0.5 * sin(TIME * 1.2 - dot(worldPosition, vec3(1.5, 4.0, 1.0)) * 3.0), 24.0);
    colour += surface.rgb * gilt * (0.6 + 1.8 * shine + 1.2 * sweep) * lit;
#endif
#endif
    float fog = FOG.a * smoothstep(FOG_START, FOG_END, distance);
    result = vec4(mix(colour, FOG.rgb * surface.a * COVERS, fog), surface.a * COVERS);
}
