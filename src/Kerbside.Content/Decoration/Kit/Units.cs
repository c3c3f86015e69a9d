// Points and sizes in centimetres, in space and on a plane. Being tuples, they can be written as (0, 40, 120).
global using Cm = (float X, float Y, float Z);
global using Flat = (float X, float Y);
