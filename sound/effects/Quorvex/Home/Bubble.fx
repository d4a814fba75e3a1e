# The logo bubbles up: a round, wet "bloop" that rises, with a tiny pop at its end.
gen bloop 0.16 sine 300:1100 fade h 0.01 0.16 0.08
gen pop 0.04 sine 1800:2600 fade l 0 0.04 0.035 gain -8
at pop2.wav pop.wav 0.13
tone bub $BUBBLES "c2 z6"
sox -V1 bub.wav bubq.wav gain -10
mix bubble.wav bloop.wav pop2.wav bubq.wav
effect bubble.wav
