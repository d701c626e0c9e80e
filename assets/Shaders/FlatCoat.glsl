// A coat in its plain colours, whatever the light.
#define UNLIT
#include "Coat"
