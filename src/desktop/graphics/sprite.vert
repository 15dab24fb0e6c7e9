#version 330

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec4 fill;
layout(location = 4) in vec3 greyAdditiveEdge;

out vec2 pageUv;
out vec4 tinted;
flat out vec4 filled;
flat out vec3 effects;

void main()
{
    pageUv = uv;
    tinted = tint;
    filled = fill;
    effects = greyAdditiveEdge;
    gl_Position = vec4(position * 2.0 - 1.0, 0.0, 1.0);
}
