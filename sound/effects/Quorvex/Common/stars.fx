# A task's tick appears: a happy two-note "ding-ding" with a sparkle on top.
tone ding $CHIME "e''2 c'''6 z8" 180
tone tw $GLOCK "z2 g'''4 z8" 180
sox -V1 tw.wav twq.wav gain -6
mix tick.wav ding.wav twq.wav
effect tick.wav
