in vec3 shadowPosition;

out vec4 moments;

// Unlike plain depth, these can be blurred: the cover, and the sums that give the mean and spread of its depth.
void main()
{
    moments = vec4(1, shadowPosition.z, shadowPosition.z * shadowPosition.z, 0);
}
