// The body of a lit shader. The including file defines, for the vertex stage:
//   void surface(inout vec3 world, vec3 normal, inout vec4 color)   before lighting
//   vec3 grade(vec3 lit)                                            after it
// Faces are flat, so all light is worked out per vertex and a pixel only blends shade with sun. That keeps software drawing quick.

#ifndef SHADOW_STRENGTH
#define SHADOW_STRENGTH 1.0
#endif

varying vec4 vShade;
varying vec3 vSun;
#ifdef OCCLUSION
flat varying float vCreases;
#endif
#if SHADOW_TAPS > 0
varying vec3 vShadow;
#endif
#ifdef TEXTURED
varying vec2 vUV;
#endif

#ifdef VERTEX
void main() {
    vec3 world = worldPosition(), normal = worldNormal();
    vec4 color = aColor * iColor;
    surface(world, normal, color);

    vec3 shade = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5) + fillColor.rgb * 0.6 * max(dot(normal, toFill.xyz), 0.0);
    // Scaled so that a sunlit top shows about its own colour and does not burn out.
    vec3 lit = shade + sunColor.rgb * 0.58 * max(dot(normal, toSun.xyz), 0.0);
    float fog = fogColor.a * clamp((world.z - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    vShade = vec4(grade(mix(color.rgb * shade, fogColor.rgb, fog)), 1.0) * color.a;
    vSun = grade(mix(color.rgb * lit, fogColor.rgb, fog)) * color.a - vShade.rgb;
    // Seen from straight ahead, a bridge's shadow on the scenery would pass for a second bridge, and creases for smudges.
    vShade.rgb += vSun * (1.0 - SHADOW_STRENGTH);
    vSun *= SHADOW_STRENGTH;
#ifdef OCCLUSION
    vCreases = SHADOW_STRENGTH;
#endif
#if SHADOW_TAPS > 0
    vShadow = (worldToShadow * vec4(world + (normal + toSun.xyz * 0.5) * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    vUV = aUVs.xy;
#endif
    gl_Position = project(world);
}
#else
uniform sampler2DShadow shadowMap;
uniform sampler2D occlusionMap;

float sunlight() {
#if SHADOW_TAPS > 0
    // Each tap is already a 2x2 blend.
    float sum = 0.0;
    for (int y = 0; y < SHADOW_TAPS; y++)
        for (int x = 0; x < SHADOW_TAPS; x++)
            sum += texture(shadowMap, vShadow + vec3((vec2(x, y) - float(SHADOW_TAPS - 1) * 0.5) * shadowTexel, 0.0));
    return sum / float(SHADOW_TAPS * SHADOW_TAPS);
#else
    return 1.0;
#endif
}

void main() {
    fragment = vShade + vec4(vSun * sunlight(), 0.0);
#ifdef OCCLUSION
    fragment.rgb *= 1.0 - texture(occlusionMap, gl_FragCoord.xy / viewSize).r * vCreases * vec3(0.46, 0.43, 0.36);
#endif
#ifdef TEXTURED
    fragment *= sampleMain(vUV);
#endif
}
#endif
