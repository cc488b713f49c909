#version 330
// Depth only: no colour is written, so the driver can skip shading altogether.
void main()
{
}
