// The values that the scene's shaders share, in the order in which ScenePass sends them.
uniform vec4 view[17];
uniform vec4 item[12];

#define VIEW_PROJECTION mat4(view[0], view[1], view[2], view[3])
#define SHADOW_PROJECTION mat4(view[4], view[5], view[6], view[7])
#define EYE view[8].xyz
#define TIME view[8].w
#define LIGHT_DIRECTION view[9].xyz
#define SHADOW_TEXEL view[9].w
#define KEY view[10].rgb
#define OUTSIDE_POOL view[10].w
#define SKY view[11].rgb
#define FOG_START view[11].w
#define GROUND view[12].rgb
#define FOG_END view[12].w
#define FOG view[13]
#define POOL_CENTRE view[14].xy
#define POOL_INVERSE_SIZE view[14].zw
#define SCENE_RIM view[15].rgb
#define PIXEL view[16].xy

#define PLACEMENT mat4(item[0], item[1], item[2], item[3])
#define COLOUR item[4]
#define TILING item[5].xy
#define OFFSET item[5].zw
#define RIM item[6].rgb
#define DECAL_OPACITY item[6].w
#define GLOW item[7].x
#define GLOSS item[7].y
#define SHADOW_STRENGTH item[7].z
#define COVERS item[7].w
#define IS_SKINNED item[8].x
#define IS_CROWD item[8].y
#define BOB item[8].z
#define IS_CASTER item[8].w
#define DECAL_COLOUR item[9]
#define LEAST_PIXELS item[10].x
#define HAS_FLAG item[10].y
#define HAS_COUNTRY_TEXT item[10].z
#define HAS_NAME_TEXT item[10].w
#define GLINT item[11].x
