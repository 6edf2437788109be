#include "Common"

// All in pixels of a view up to 1280 by 720; in a larger one they grow, as the interface does. LineRenderer describes the mesh.
instance float _Width = 2.0;
instance float _Dash = 0.0;
instance float _Period = 0.0;
instance float _Offset = 0.0;

flat varying vec4 vColor;
flat varying vec4 vShape;           // length, half width, dash, period
noperspective varying vec3 vPlace;  // along the segment, across it, along the dashes

#ifdef VERTEX
void main() {
    float atEnd = aUVs.x, side = aUVs.y * 2.0 - 1.0;
    vec3 here = worldPosition(), segment = mat3(iTransform) * aNormal;
    vec4 from = project(here - segment * atEnd), to = project(here + segment * (1.0 - atEnd));
    vec2 onScreen = (to.xy / to.w - from.xy / from.w) * viewSize * 0.5;
    float pixels = max(length(onScreen), 1e-4);
    vec2 along = pixels > 1e-4 ? onScreen / pixels : vec2(1.0, 0.0);
    float scale = max(1.0, min(viewSize.x / 1280.0, viewSize.y / 720.0));

    // Round caps close the joints, but where a see-through line overlaps itself they would show as beads.
    float halfWidth = max(_Width * scale, 1.0) * 0.5, reach = halfWidth + 0.5;
    float cap = (iColor.a > 0.95 ? reach : 0.0) * (atEnd * 2.0 - 1.0);
    gl_Position = project(here);
    gl_Position.xy += (along * cap + vec2(-along.y, along.x) * side * reach) * 2.0 / viewSize * gl_Position.w;

    vColor = vec4(iColor.rgb, 1.0) * iColor.a * min(_Width * scale, 1.0);
    vShape = vec4(pixels, halfWidth, _Dash * scale, _Period * scale);
    vPlace.xy = vec2(pixels * atEnd + cap, side * reach);
    vPlace.z = vPlace.x + aUVs.z * pixels / max(length(aNormal), 1e-6) - _Offset * scale;
}
#else
void main() {
    float beyond = max(max(-vPlace.x, vPlace.x - vShape.x), 0.0);
    float cover = clamp(vShape.y + 0.5 - length(vec2(beyond, vPlace.y)), 0.0, 1.0);
    if (vShape.z > 0.0) cover *= clamp(vShape.z * 0.5 + 0.5 - abs(mod(vPlace.z, vShape.w) - vShape.w * 0.5), 0.0, 1.0);
    fragment = vColor * cover;
}
#endif
