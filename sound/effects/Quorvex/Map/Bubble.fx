# A new place opens on the map: two bubbly bloops and a bell to say "here!".
gen b1 0.14 sine 350:1000 fade h 0.01 0.14 0.07
gen b2 0.14 sine 450:1300 fade h 0.01 0.14 0.07
at b22.wav b2.wav 0.12
tone bell $CHIME "z3 g''8 z8" 150
sox -V1 bell.wav bellq.wav gain -4
mix unlock.wav b1.wav b22.wav bellq.wav
effect unlock.wav
