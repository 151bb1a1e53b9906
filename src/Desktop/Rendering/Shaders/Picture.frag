// Copies the world's picture to a target. With several samples to a pixel it takes their average, pixel for pixel;
// with one it stretches the picture over the target, filtered.
#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
uniform vec2 targetSize;
#endif

out vec4 pixel;

void main()
{
#ifdef SAMPLES
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int index = 0; index < SAMPLES; index++)
        sum += texelFetch(picture, at, index);
    pixel = sum / float(SAMPLES);
#else
    pixel = texture(picture, gl_FragCoord.xy / targetSize);
#endif
}
