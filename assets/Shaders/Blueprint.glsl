// Squared paper, ruled in world units: quarters, metres and every fourth metre. Each ruling fades out before it would shimmer.
#include "Common"

varying vec2 vPlace;
varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vPlace = world.xy;
    vColor = iColor;
    gl_Position = project(world);
}
#else
float ruling(float pitch)
{
    vec2 pixelsPerCell = pitch / fwidth(vPlace);
    vec2 pixelsAway = abs(fract(vPlace / pitch + 0.5) - 0.5) * pixelsPerCell;
    return (1.0 - min(min(pixelsAway.x, pixelsAway.y), 1.0)) * smoothstep(5.0, 14.0, pixelsPerCell.x);
}

void main()
{
    float ink = max(0.06 * ruling(0.25), max(0.14 * ruling(1.0), 0.26 * ruling(4.0)));
    float shade = 1.0 - 0.3 * smoothstep(0.25, 0.9, length(gl_FragCoord.xy / viewSize - 0.5));
    fragment = vec4(mix(vColor.rgb * shade, vec3(1.0), ink), 1.0);
}
#endif
