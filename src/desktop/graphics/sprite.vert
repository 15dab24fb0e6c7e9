#version 330

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec2 shapeUv;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec4 fill;
layout(location = 5) in vec4 ink;
layout(location = 6) in vec4 greyAdditiveEdges;
layout(location = 7) in float drop;

out vec2 pageUv;
out vec2 maskUv;
out vec4 tinted;
flat out vec4 filled;
flat out vec4 inked;
flat out vec4 effects;
flat out float dropped;

void main()
{
    pageUv = uv;
    maskUv = shapeUv;
    tinted = tint;
    filled = fill;
    inked = ink;
    effects = greyAdditiveEdges;
    dropped = drop;
    gl_Position = vec4(position * 2.0 - 1.0, 0.0, 1.0);
}
