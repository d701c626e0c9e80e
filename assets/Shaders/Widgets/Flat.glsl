#include "Widgets/Common"

#ifndef VERTEX
void main() {
    oColor = vColor;
}
#endif
