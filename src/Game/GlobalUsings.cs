global using System.Collections;
global using Sarvoki.Engine;
