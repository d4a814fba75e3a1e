# Time is up before the pillows won: a gentle, comic "wah-wah-waaah" going down.
cat > wah.abc <<'ABC'
X:1
M:4/4
L:1/8
Q:1/4=110
K:C
%%MIDI program 57
G2 ^F2 F2 E6 z4 |
ABC
play wah.abc
effect t.wav
