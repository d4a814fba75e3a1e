# The level is finished: a bright little brass fanfare, a harp sweep and a shower of twinkles.
cat > fanfare.abc <<'ABC'
X:1
M:4/4
L:1/16
Q:1/4=132
K:C
V:1
%%MIDI program 56
G2c2 e2g4 e2 g8 z8 z8 |
V:2
%%MIDI program 46
z8 c'e'g'c'' e''g''c'''2 z8 z8 |
V:3
%%MIDI program 9
z8 z4 g''2c'''2 e'''2g'''2c''''4 z8 |
V:4
%%MIDI program 48
[CEG]4 z4 [CEGc]8 z8 z8 |
ABC
play fanfare.abc
effect t.wav
